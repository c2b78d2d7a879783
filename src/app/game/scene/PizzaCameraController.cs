namespace Crustworks.Game;

/// <summary>Keeps the camera looking at a pivot on the floor, from a fixed direction. Its place in the scene sets the first view.</summary>
public sealed class PizzaCameraController : Component
{
    const float Negligible = 1e-4f;

    /// <summary>World units per screen pixel.</summary>
    public float panSpeed = 0.02f;

    /// <summary>World units per unit of zoom: a pixel of a pinch, or a twentieth of a wheel notch.</summary>
    public float zoomSpeed = 0.02f;

    public float minDistance = 10, maxDistance = 22;

    /// <summary>How far above the pivot the camera looks.</summary>
    public float lookHeight = 1.5f;

    public Vector3 pivot = new(1, 0, -10);
    public Vector3 cameraOffset = new(0, 9.5f, 15);

    /// <summary>The range of the pivot, in x and z.</summary>
    public Vector2 minBounds = new(-6, -24), maxBounds = new(8, 4);

    /// <summary>Keeps the spot of floor that is dragged under the pointer, which no fixed speed can do at every zoom and window size.</summary>
    public bool gripsFloor;

    Vector3 offsetDirection;
    bool inputEnabled = true;
    Tween? focusTween;

    /// <summary>From the pivot to the camera.</summary>
    public float Distance { get; private set; } = 14;

    public void SetPanBounds(Vector2 minPivotBounds, Vector2 maxPivotBounds) => (minBounds, maxBounds) = (minPivotBounds, maxPivotBounds);

    public void SetInputEnabled(bool enabled) => inputEnabled = enabled;

    /// <summary>Follows a pointer that has moved from one screen point to another.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        if (gripsFloor && FloorAt(from) is { } grabbed && FloorAt(to) is { } reached)
            Slide(grabbed - reached);
        else
            Pan(to - from);
    }

    /// <summary>Moves the kitchen along with a pointer, at <see cref="panSpeed"/>.</summary>
    public void Pan(Vector2 screenDelta)
    {
        if (Math.Abs(screenDelta.X) >= Negligible || Math.Abs(screenDelta.Y) >= Negligible)
            Slide((Transform.Right.Flat().Normalized() * screenDelta.X + Transform.Forward.Flat().Normalized() * screenDelta.Y) * -panSpeed);
    }

    /// <summary>A positive amount brings the camera closer.</summary>
    public void Zoom(float delta)
    {
        if (!inputEnabled || Math.Abs(delta) < Negligible)
            return;
        Distance = Math.Clamp(Distance - zoomSpeed * delta, minDistance, maxDistance);
        MovePivot(pivot);
    }

    /// <summary>Glides to the nearest allowed point; without a duration it jumps there and returns null.</summary>
    public Tween? FocusOn(Vector3 worldPosition, float duration)
    {
        focusTween?.Kill();
        var target = Bounded(worldPosition);
        if (duration > 0)
            return focusTween = Tween.Value(() => pivot, MovePivot, target, duration).WithEase(Ease.InOutSine).WithTarget(Object);
        MovePivot(target);
        return null;
    }

    protected override void OnCreate()
    {
        var position = Transform.Position;
        pivot = (AtHeight(new Ray(position, Transform.Forward), lookHeight) ?? position - cameraOffset).Flat();
        cameraOffset = position - pivot;
        (Distance, offsetDirection) = (Math.Max(0.01f, cameraOffset.Length()), cameraOffset.Normalized());
    }

    static Vector3? AtHeight(Ray ray, float height) =>
        Math.Abs(ray.Direction.Y) > 1e-6f && (height - ray.Origin.Y) / ray.Direction.Y is > 0 and var distance ? ray.At(distance) : null;

    Vector3? FloorAt(Vector2 screenPoint) => Object.Get<Camera>() is { } camera ? AtHeight(camera.ScreenToRay(screenPoint), 0) : null;

    Vector3 Bounded(Vector3 point) => Vector3.Clamp(point, new(minBounds.X, 0, minBounds.Y), new(maxBounds.X, 0, maxBounds.Y));

    void Slide(Vector3 offset)
    {
        if (inputEnabled && offset != Vector3.Zero)
            MovePivot(Bounded(pivot + offset));
    }

    void MovePivot(Vector3 point)
    {
        pivot = point;
        Transform.Position = pivot + offsetDirection * Distance;
        Transform.LookAt(pivot + Vector3.UnitY * lookHeight);
    }
}
