namespace Crustworks.Engine;

/// <summary>
/// The host queues events here and the game reads the frame's state. Each press, drag and release of one pointer
/// gets a frame of its own, so that no click is lost however short it is.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The pointer id of the mouse's left button.</summary>
    public const long MouseId = long.MinValue;

    // Under a flood of clicks the oldest are dropped, or the game would go on replaying them for minutes, deaf to the player.
    const int MaxWaitingPresses = 30;

    readonly Queue<(long Id, TouchPhase Phase, Vector2 Position)> events = new();
    readonly List<Touch> pointers = [];
    readonly List<Touch> touches = [];
    Vector2 queuedMousePosition;
    float queuedWheel;
    int waitingPresses;

    /// <summary>The input of the current run.</summary>
    public static InputQueue Current => Runtime.Current.Input;

    public Vector2 MousePosition { get; private set; }
    public bool MousePressed => MousePhase == TouchPhase.Began;
    public bool MouseHeld => MousePhase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public bool MouseReleased => MousePhase == TouchPhase.Ended;

    /// <summary>Wheel notches in this frame; up is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The fingers on the screen, oldest first, including those lifted in this frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The fingers, and the mouse while its button is down.</summary>
    internal List<Touch> Pointers => pointers;

    TouchPhase? MousePhase => IndexOf(MouseId) is >= 0 and var index ? pointers[index].Phase : null;

    public void QueueMouseMove(Vector2 position) => QueueTouch(MouseId, TouchPhase.Moved, queuedMousePosition = position);

    public void QueueMouseButton(bool down) => QueueTouch(MouseId, down ? TouchPhase.Began : TouchPhase.Ended, queuedMousePosition);

    public void QueueWheel(float notches) => queuedWheel += notches;

    public void QueueTouch(long fingerId, TouchPhase phase, Vector2 position)
    {
        events.Enqueue((fingerId, phase, position));
        if (phase == TouchPhase.Began)
            waitingPresses++;
    }

    /// <summary>Ends every gesture in progress without a click.</summary>
    internal void CancelGestures()
    {
        events.Clear();
        waitingPresses = 0;
        foreach (var pointer in pointers)
            QueueTouch(pointer.FingerId, TouchPhase.Cancelled, pointer.Position);
    }

    internal void BeginFrame()
    {
        (Wheel, queuedWheel) = (queuedWheel, 0);
        pointers.RemoveAll(static pointer => pointer.IsOver);
        for (var i = 0; i < pointers.Count; i++)
            pointers[i] = pointers[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (events.TryPeek(out var next) && TryApply(next.Id, next.Phase, next.Position))
        {
            events.Dequeue();
            if (next.Phase == TouchPhase.Began)
                waitingPresses--;
            if (next.Id == MouseId)
                MousePosition = next.Position;
        }

        touches.Clear();
        foreach (var pointer in pointers)
        {
            if (pointer.FingerId != MouseId)
                touches.Add(pointer);
        }
    }

    bool TryApply(long id, TouchPhase phase, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            if (phase == TouchPhase.Began && waitingPresses <= MaxWaitingPresses)
                pointers.Add(new Touch(id, phase, position, default));
            return true;
        }

        var pointer = pointers[index];
        var continuesDrag = pointer.Phase == TouchPhase.Moved && phase == TouchPhase.Moved;
        if (pointer.Phase != TouchPhase.Stationary && !continuesDrag)
            return false;
        pointers[index] = new Touch(id, phase, position, pointer.Delta + position - pointer.Position);
        return true;
    }

    int IndexOf(long id)
    {
        var index = pointers.Count - 1;
        while (index >= 0 && pointers[index].FingerId != id)
            index--;
        return index;
    }
}
