namespace Crustworks.Game;

/// <summary>A pose on the delivery boy's route.</summary>
public readonly record struct RoutePoint(Vector3 Position, Quaternion Rotation);
