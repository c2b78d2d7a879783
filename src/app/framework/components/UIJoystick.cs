/*
 * Turns a press and drag inside Container into two axis values, polled through GetHorizontalInput
 * and GetVerticalInput. OnPress shows the stick and centres it under the finger, OnDrag updates it
 * only while m_pressed holds, and OnRelease hides it and zeroes the axes. Place sets the centre,
 * both graphics and the axes together, which keeps them in step.
 */
namespace Crustworks.Framework;

/// <summary>A joystick that appears under a press in its container and trails after a finger that leaves its range.</summary>
public sealed class UIJoystick : Component, IDragTarget
{
    /// <summary>Canvases are screen overlays, so no camera of it takes part in converting points.</summary>
    public Canvas? UICanvas;

    public required RectTransform Container;
    public required RectTransform joystickBackground;
    public required RectTransform joystick;
    public required CanvasGroup CanvasGroup;
    public float MoveRadius = 110;

    Vector2 m_centerPos;
    bool m_pressed;
    float horizontalValue;
    float verticalValue;

    public float GetHorizontalInput() => horizontalValue;

    public float GetVerticalInput() => verticalValue;

    public void OnPress(Vector2 screenPoint)
    {
        SetPressed(TryLocate(screenPoint, out var point));
        if (m_pressed)
            Place(center: point, knob: point);
    }

    public void OnDrag(Vector2 screenPoint)
    {
        // A point outside the container is ignored, so the last axes stay in force until the
        // finger returns or lifts.
        if (!m_pressed || !TryLocate(screenPoint, out var knob))
            return;
        var back = m_centerPos - knob;
        // With centre (0, 0) and radius 110, a knob at (150, 0) drags the centre to (40, 0),
        // giving output (1, 0).
        Place(back.Length() > MoveRadius ? knob + back.Normalized() * MoveRadius : m_centerPos, knob);
    }

    public void OnRelease(Vector2 screenPoint)
    {
        SetPressed(false);
        horizontalValue = verticalValue = 0;
    }

    protected override void OnCreate() => SetPressed(false);

    bool TryLocate(Vector2 screenPoint, out Vector2 point) => Container.TryScreenToLocal(screenPoint, out point) && Container.Area.Contains(point);

    void SetPressed(bool pressed) => (m_pressed, CanvasGroup.Alpha) = (pressed, pressed ? 1 : 0);

    void Place(Vector2 center, Vector2 knob)
    {
        m_centerPos = center;
        (joystickBackground.LocalPosition, joystick.LocalPosition) = (new Vector3(center, 0), new Vector3(knob, 0));
        var output = (knob - center) / MoveRadius;
        (horizontalValue, verticalValue) = (output.X, output.Y);
    }
}
