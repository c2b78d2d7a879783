namespace Crustworks.Framework;

/// <summary>Answers an event that carries no data.</summary>
public abstract class AEvent : IEvent
{
    public virtual void Handle() => Run();

    public virtual void Handle(object? a) => throw new NotImplementedException($"{GetType().Name} takes no data.");

    public abstract void Run();
}

/// <summary>Answers an event that carries a <typeparamref name="T"/>.</summary>
public abstract class AEvent<T> : IEvent
{
    public virtual void Handle() => throw new NotImplementedException($"{GetType().Name} needs data.");

    public virtual void Handle(object? a) => Run((T)a!);

    public abstract void Run(T a);
}
