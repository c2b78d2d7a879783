namespace Crustworks.Engine;

/// <summary>Hands the pointers to the UI at the start of a frame, and remembers which of them were over it.</summary>
public sealed class PointerRouter
{
    const float DragThreshold = 20;

    readonly HashSet<long> overUi = [];
    (long Id, Vector2 Start, IDragTarget? Dragged)? press;
    Button? pressed;
    Button? hovered;

    internal PointerRouter() { }

    /// <summary>Whether the mouse, or the given finger, is over a graphic that takes clicks.</summary>
    public static bool IsOverUi(long pointerId = InputQueue.MouseId) => Runtime.Current.Pointer.overUi.Contains(pointerId);

    internal void Route(InputQueue input)
    {
        overUi.Clear();
        var underMouse = HitTest(InputQueue.MouseId, input.MousePosition);
        if (input.Wheel != 0 && underMouse?.GetInParents<IDragTarget>() is { } scrolled)
            Log.Guard(scrolled.OnWheel, input.Wheel);

        var button = press is null ? underMouse?.GetInParents<Button>() : null;
        if (button != hovered)
        {
            hovered?.SetPointer(hovered: false, pressed: hovered == pressed);
            button?.SetPointer(hovered: true, pressed: false);
            hovered = button;
        }

        foreach (var pointer in input.Pointers)
            Log.Guard(static call => call.Router.Follow(call.Pointer), (Router: this, Pointer: pointer));
    }

    SceneObject? HitTest(long id, Vector2 point)
    {
        var hit = Canvas.GraphicAt(point)?.Object;
        if (hit is not null)
            overUi.Add(id);
        return hit;
    }

    // The UI follows one pointer at a time, so two fingers can't click two buttons of a popup in one frame.
    void Follow(Touch pointer)
    {
        var hit = HitTest(pointer.FingerId, pointer.Position);
        var button = hit?.GetInParents<Button>();
        if (press is null && pointer.Phase == TouchPhase.Began && hit is not null)
        {
            (press, pressed) = ((pointer.FingerId, pointer.Position, hit.GetInParents<IDragTarget>()), button);
            press.Value.Dragged?.OnPress(pointer.Position);
        }
        if (press is not var (id, start, dragged) || id != pointer.FingerId)
            return;

        if (pointer.Phase == TouchPhase.Moved && dragged is not null)
        {
            if (Vector2.Distance(start, pointer.Position) > DragThreshold * Canvas.Scale)
                LetGo();
            dragged.OnDrag(pointer.Position);
        }

        var isOnButton = button is not null && button == pressed;
        pressed?.SetPointer(hovered: false, pressed: isOnButton);
        if (!pointer.IsOver)
            return;

        press = null;
        LetGo();
        dragged?.OnRelease(pointer.Position);
        if (isOnButton && pointer.Phase == TouchPhase.Ended && button is { IsRunning: true, Interactable: true })
            button.Clicked.Raise();
    }

    void LetGo()
    {
        pressed?.SetPointer(hovered: false, pressed: false);
        pressed = null;
    }
}
