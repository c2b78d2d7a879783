namespace Crustworks.Content;

/// <summary>Makes a button give under the pointer and spring back.</summary>
sealed class Squash : Component
{
    const float PressSeconds = 0.05f, ReleaseSeconds = 0.22f;

    static readonly Vector3 Pressed = new(0.95f, 0.9f, 1);

    Transform reach = null!;
    Vector3 goal = Vector3.One;
    Tween? motion;

    public static Button Attach(Button button)
    {
        var reach = button.Object.AddCover("Reach", Color.Clear);
        button.StateChanged.Bind(button.Object.Add(new Squash { reach = reach.Transform }).Show);
        return button;
    }

    void Show(ButtonState state)
    {
        var isPressed = state == ButtonState.Pressed;
        var scale = isPressed ? Pressed : Vector3.One;
        if (scale == goal)
            return;
        goal = scale;
        motion?.Kill();
        motion = Tween.Value(() => Transform.LocalScale, Resize, scale, isPressed ? PressSeconds : ReleaseSeconds)
            .WithEase(isPressed ? Ease.OutQuad : Ease.OutBack)
            .WithTarget(Object);
        motion.IgnoresTimeScale = true;
    }

    // The area that takes clicks keeps its size, or a press near the edge would slip off the shrinking button.
    void Resize(Vector3 scale) => (Transform.LocalScale, reach.LocalScale) = (scale, Vector3.One / scale);
}
