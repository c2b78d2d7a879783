namespace Crustworks.Framework;

/// <summary>Answers an event that carries no data.</summary>
public abstract class AEvent : IEvent
{
    public virtual void Handle() => Run();

    public virtual void Handle(object? a) => throw new NotImplementedException($"{GetType().Name} takes no data.");

    public abstract void Run();
}
