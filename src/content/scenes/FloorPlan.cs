namespace Crustworks.Content;

/// <summary>
/// Where everything stands. The camera looks steeply down towards +z, so x runs right and z runs up the screen.
/// The floor is at y = 0, and a grown-up is about 1.8 tall.
/// </summary>
public static class FloorPlan
{
    public const float CameraPitch = 56;

    public const int LineCount = 7;

    /// <summary>From one belt to the next. A line's root is on the floor, under the middle of its belt's near end.</summary>
    public const float LinePitch = 6;

    /// <summary>How far a line reaches from its root: price buttons to the left, machines to the right, the belt along +z.</summary>
    public const float LineLeft = 3.4f, LineRight = 2.3f, LineLength = 21;

    /// <summary>The inner faces of the kitchen's walls.</summary>
    public const float LeftWall = -8, RightWall = 42, BackWall = 24, FrontWall = -9;

    public const float WallThickness = 0.5f;

    /// <summary>The front wall is low, so that it hides nothing; these are the x ranges of its two openings.</summary>
    public const float DeliveryDoorLeft = -6.5f, DeliveryDoorRight = -2.5f, CounterLeft = 6.5f, CounterRight = 11.5f;

    /// <summary>Outside, level with the floor: a wide pavement up to the kerb, then the road.</summary>
    public const float Kerb = -21, FarKerb = -29;

    /// <summary>What signs and buttons in the world are turned by to face the camera.</summary>
    public static Quaternion FacingCamera => Rotations.Euler(CameraPitch, 0, 0);

    public static Vector3 LineRoot(int index) => new(index * LinePitch, 0, 0);
}
