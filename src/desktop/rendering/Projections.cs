namespace Crustworks.Desktop;

/// <summary>The one place where the engine's left-handed space becomes OpenGL's clip space. Front faces come out clockwise.</summary>
static class Projections
{
    // System.Numerics projects depth to 0..1, and OpenGL clips it to -1..1.
    static readonly Matrix4x4 WidenDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Matrix4x4 OfCamera(in CameraView view) =>
        Matrix4x4.CreateTranslation(-view.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(view.FieldOfView), view.Aspect, view.Near, view.Far)
        * WidenDepth;

    public static Matrix4x4 OfBox(Bounds box) =>
        Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extents);

    /// <summary>For pixels from the bottom left; depth is ignored.</summary>
    public static Matrix4x4 OfScreen(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
}
