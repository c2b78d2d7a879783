namespace Crustworks.Engine;

/// <summary>Scrolls content that hangs from the top of a viewport, by drag, fling and wheel.</summary>
public sealed class ScrollView(RectTransform content) : Component, IDragTarget
{
    const float WheelStep = 160, Friction = 4, RestingSpeed = 5;

    float? grabbedAt;
    float lastOffset;

    public RectTransform Content => content;

    /// <summary>The view's own rectangle unless set.</summary>
    public RectTransform Viewport { get => field ?? Object.Rect; set; }

    /// <summary>Raised with the content's position in every frame in which it has moved, for whatever reason.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>UI units a second; positive moves the content up.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the content is scrolled up, kept between its two ends.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(value, 0, Math.Max(0, content.Area.Height - Viewport.Area.Height)) };
    }

    public void StopMovement() => Velocity = 0;

    public void OnPress(Vector2 screenPoint) => grabbedAt = HeightOf(screenPoint) - Offset;

    public void OnDrag(Vector2 screenPoint) => Offset = HeightOf(screenPoint) - grabbedAt ?? Offset;

    public void OnRelease(Vector2 screenPoint) => grabbedAt = null;

    public void OnWheel(float notches)
    {
        StopMovement();
        Offset -= notches * WheelStep;
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (grabbedAt is null)
        {
            Velocity = Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-Friction * seconds);
            Offset += Velocity * seconds;
        }
        else if (seconds > 0)
        {
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / seconds, 0.5f);
        }

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled.Raise(content.AnchoredPosition);
    }

    float HeightOf(Vector2 screenPoint) => Viewport.ToLocal(new Vector3(screenPoint, 0)).Y;
}
