/*
 * Culls boxes with four planes through the eye, their normals turned into world space and pointing
 * into the view; Near and Far play no part.
 */
namespace Crustworks.Engine;

/// <summary>The four side planes of a camera's view.</summary>
readonly struct Frustum(CameraView view)
{
    readonly Vector3 eye = view.Position;
    readonly Vector3 left = Inward(view, new(1, 0, view.Spread.X));
    readonly Vector3 right = Inward(view, new(-1, 0, view.Spread.X));
    readonly Vector3 bottom = Inward(view, new(0, 1, view.Spread.Y));
    readonly Vector3 top = Inward(view, new(0, -1, view.Spread.Y));

    public bool Sees(Bounds bounds)
    {
        var (center, half) = (bounds.Center - eye, bounds.Extents);
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top);

        // Tests the corner farthest along the normal, so a box fails only when all of it lies
        // outside this plane.
        bool Reaches(Vector3 normal) => Vector3.Dot(center, normal) + Vector3.Dot(half, Vector3.Abs(normal)) >= 0;
    }

    static Vector3 Inward(CameraView view, Vector3 normal) => Vector3.Transform(normal, view.Rotation);
}
