namespace Crustworks.Engine;

/// <summary>A camera's placement and lens in one frame.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    /// <summary>Half the width and height of what is seen at a depth of 1.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The ray through a viewport point, whose coordinates run from 0 to 1.</summary>
    public Ray RayThrough(Vector2 viewport) =>
        new(Position, Vector3.Transform(new Vector3((viewport * 2 - Vector2.One) * Spread, 1), Rotation).Normalized());
}
