/*
 * Takes the current input at each HandleInput call and sends it down one of three paths: pinch for
 * two or more touches, touch for one, mouse for none. Touch and mouse share BeginGesture,
 * ContinueGesture and EndGesture, which move the camera and decide whether the release was a tap.
 * A tap counts towards the double-tap boost and is then offered to the line manager and the
 * take-away. The gesture flags carry over between calls and are cleared when a gesture ends or
 * input is switched back on.
 */
namespace Crustworks.Game;

// Tells taps from drags and pinches, and keeps whatever touches the HUD away from the world.
public sealed partial class PizzaBootstrap
{
    /// <summary>
    /// In the unit of a pinch: one notch zooms as far as two fingers moving 20 pixels apart.
    /// </summary>
    public const float ZoomPerWheelNotch = 20;

    // How many pixels a pointer may stray before its gesture stops being a tap.
    const float TouchSlop = 12;
    const float MouseSlop = 4;

    const float TapReach = 500;

    Vector2 pointerDownPosition;
    Vector2 pointerLastPosition;
    float pinchPreviousDistance;
    bool wasDragging;
    bool suppressClick;
    bool pointerBlockedByUi;
    bool worldInputLocked;

    public void SetWorldInputEnabled(bool enabled)
    {
        worldInputLocked = !enabled;
        cameraController?.SetInputEnabled(enabled);
        if (enabled)
            ClearGesture();
    }

    void HandleInput()
    {
        var input = InputQueue.Current;
        // OfferTap uses LineManager without a null check and relies on this one.
        if (!worldInputLocked && cameraController is { } rig && LineManager is not null)
        {
            if (input.Touches.Count > 1)
                HandlePinch(rig, input.Touches);
            else if (input.Touches is [var touch])
                HandleTouch(rig, touch);
            else
                HandleMouse(rig, input);
        }

        // The pointers are followed also while they are ignored, or the camera would jump to catch up with them.
        pointerLastPosition = input.MousePosition;
        if (input.Touches.Count > 1)
            pinchPreviousDistance = PinchDistance(input.Touches);
    }

    /// <summary>
    /// suppressClick stays set after the pinch, so lifting the last finger is not taken for a tap.
    /// </summary>
    void HandlePinch(PizzaCameraController rig, IReadOnlyList<Touch> touches)
    {
        var isOverHud = touches.Any(static touch => PointerRouter.IsOverUi(touch.FingerId));
        // When one of the two fingers has just landed, pinchPreviousDistance does not belong to
        // this pair yet, so zooming waits for a later call.
        if (!isOverHud && touches[0].Phase != TouchPhase.Began && touches[1].Phase != TouchPhase.Began)
            rig.Zoom(PinchDistance(touches) - pinchPreviousDistance);
        (wasDragging, suppressClick) = (!isOverHud, true);
    }

    static float PinchDistance(IReadOnlyList<Touch> touches) => Vector2.Distance(touches[0].Position, touches[1].Position);

    void HandleTouch(PizzaCameraController rig, Touch touch)
    {
        var isOverHud = PointerRouter.IsOverUi(touch.FingerId);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                BeginGesture(touch.Position, isOverHud);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                ContinueGesture(rig, touch.Position - touch.Delta, touch.Position, isOverHud, TouchSlop);
                break;
            case TouchPhase.Ended:
                EndGesture(touch.Position, isOverHud);
                break;
            default:
                ClearGesture();
                break;
        }
    }

    void HandleMouse(PizzaCameraController rig, InputQueue input)
    {
        var isOverHud = PointerRouter.IsOverUi();
        if (Math.Abs(input.Wheel) > 1e-4f && !isOverHud)
            rig.Zoom(ZoomPerWheelNotch * input.Wheel);

        if (input.MousePressed)
            BeginGesture(input.MousePosition, isOverHud);
        else if (input.MouseHeld)
            ContinueGesture(rig, pointerLastPosition, input.MousePosition, isOverHud, MouseSlop);
        else if (input.MouseReleased)
            EndGesture(input.MousePosition, isOverHud);
    }

    void BeginGesture(Vector2 position, bool isOverHud) =>
        (pointerDownPosition, wasDragging, pointerBlockedByUi, suppressClick) = (position, false, isOverHud, isOverHud);

    void ContinueGesture(PizzaCameraController rig, Vector2 from, Vector2 to, bool isOverHud, float slop)
    {
        // Crossing the HUD rules out a tap but does not end the gesture: the drag resumes once the
        // pointer leaves the HUD, unless it began there.
        if (pointerBlockedByUi || isOverHud)
        {
            suppressClick = true;
            return;
        }
        // Once set, this holds for the gesture, so a pointer that strays and comes back is still
        // dragging; with the mouse, 5 pixels are enough. The camera follows smaller moves too.
        wasDragging |= Vector2.Distance(pointerDownPosition, to) > slop;
        rig.Drag(from, to);
    }

    void EndGesture(Vector2 position, bool isOverHud)
    {
        // Has to be worked out before ClearGesture wipes the flags.
        var isTap = !(pointerBlockedByUi || isOverHud || wasDragging || suppressClick);
        ClearGesture();
        if (!isTap)
            return;
        RegisterScreenTap();
        HandleWorldTap(position);
    }

    void ClearGesture() => (pointerBlockedByUi, wasDragging, suppressClick) = (false, false, false);

    void HandleWorldTap(Vector2 screenPoint)
    {
        if (mainCamera?.ScreenToRay(screenPoint) is not { } ray)
            return;
        // Flat colliders are tried only when the box collider cast led to nothing that took the
        // tap.
        if (OfferTap(Collider.Cast<BoxCollider>(ray, TapReach)) || OfferTap(Collider.Cast<FlatCollider>(ray, TapReach)))
            RefreshHud();
    }

    bool OfferTap(Collider? hit) =>
        hit is not null && (LineManager!.TryHandleClick(hit.Transform) || takeAwayManager?.TryHandleClick(hit.Transform) == true);
}
