namespace Crustworks.Engine;

/// <summary>Rotations in the engine's left-handed space (x right, y up, z forward), in degrees. In a * b, b turns first.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y (positive looks right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>Points the z axis along a direction, keeping the world's up as up.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    public static float Angle(Quaternion a, Quaternion b)
    {
        // The arc tangent stays exact for tiny angles, where the arc cosine of a dot product does not.
        var difference = Quaternion.Conjugate(a) * b;
        return float.RadiansToDegrees(2 * MathF.Atan2(difference.AsVector4().AsVector3().Length(), MathF.Abs(difference.W)));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }
}
