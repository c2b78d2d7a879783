namespace Crustworks.Engine;

/// <summary>Fades a UI object with everything below it, and can let clicks pass through all of it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesClicks { get; set; } = true;
}
