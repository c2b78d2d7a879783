namespace Crustworks.Framework;

/// <summary>Answers an event that carries a <typeparamref name="T"/>.</summary>
public abstract class AEvent<T> : IEvent
{
    public virtual void Handle() => throw new NotImplementedException($"{GetType().Name} needs data.");

    public virtual void Handle(object? a) => Run((T)a!);

    public abstract void Run(T a);
}
