namespace Crustworks.Engine;

/// <summary>Clicks when a press and its release both land on a graphic on or below its object.</summary>
public class Button : Component
{
    bool isHovered;
    bool isPressed;

    public Signal Clicked { get; } = new();

    /// <summary>Raised on every change of <see cref="State"/>, for looks beyond a tint.</summary>
    public Signal<ButtonState> StateChanged { get; } = new();

    public ButtonColors Colors { get; set; } = new();

    /// <summary>The graphic that shows the state; the one on the button's own object unless set.</summary>
    public Graphic? TargetGraphic { get => field ?? Object.Get<Graphic>(); set; }

    public ButtonState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState(instant: false);
        }
    } = true;

    internal void SetPointer(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        UpdateState(instant: false);
    }

    protected internal override void OnEnable()
    {
        isHovered = isPressed = false;
        UpdateState(instant: true);
    }

    protected virtual void ShowState(ButtonState state, bool instant) =>
        TargetGraphic?.CrossFadeColor(Colors.For(state), instant ? 0 : Colors.FadeDuration);

    void UpdateState(bool instant)
    {
        var state = !Interactable ? ButtonState.Disabled
            : isPressed ? ButtonState.Pressed
            : isHovered ? ButtonState.Highlighted
            : ButtonState.Normal;
        if (!IsRunning || (state == State && !instant))
            return;
        State = state;
        ShowState(state, instant);
        StateChanged.Raise(state);
    }
}
