namespace Crustworks.Engine;

/// <summary>One finger in one frame. Screen points are pixels from the bottom left.</summary>
public readonly record struct Touch(long FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
