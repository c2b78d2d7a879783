namespace Crustworks.Framework;

/// <summary>An object that answers an event, sent with or without data.</summary>
public interface IEvent
{
    void Handle();

    void Handle(object? a);
}
