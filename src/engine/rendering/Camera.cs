namespace Crustworks.Engine;

/// <summary>A perspective camera that fills the screen. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera.</summary>
    public static Camera? Main => RunningSet<Camera>.Members is [var first, ..] ? first : null;

    /// <summary>The vertical opening angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 41;

    public float Near { get; set; } = 2;
    public float Far { get; set; } = 200;
    public Color Background { get; set; } = Color.Black;
    public Lighting Lighting { get; set; } = new();

    /// <summary>The camera as it stands now.</summary>
    public CameraView View => new(Transform.Position, Transform.Rotation, FieldOfView, ScreenSize.X / ScreenSize.Y, Near, Far);

    static Vector2 ScreenSize => Runtime.Current.ScreenSize;

    /// <summary>x and y run from 0 to 1 across the screen; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = View;
        var local = Vector3.Transform(point - view.Position, Quaternion.Conjugate(view.Rotation));
        return new(local.AsVector2() / (view.Spread * local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>x and y are the screen point; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ScreenSize, 1);

    public Ray ScreenToRay(Vector2 point) => View.RayThrough(point / ScreenSize);

    protected internal override void OnEnable() => RunningSet<Camera>.Members.Add(this);

    protected internal override void OnDisable() => RunningSet<Camera>.Members.Remove(this);
}
