namespace Crustworks.Framework;

/// <summary>The sample of an event class.</summary>
[GEvent("EventName.Test")]
public sealed class TestEvent : AEvent
{
    public override void Run() => Log.Info("test");
}
