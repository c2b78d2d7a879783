namespace Crustworks.Content;

/// <summary>The build that all people share. They face +z; each part's mesh has its origin at the joint it swings about.</summary>
static class Anatomy
{
    public const float HeadRadius = 0.46f, LegLength = 0.52f, ArmLength = 0.5f;

    /// <summary>Everyone looks up a little, so that the steep camera sees a face and not a crown.</summary>
    public const float HeadTilt = -24;

    public static readonly Vector3 RightHip = new(0.17f, LegLength, 0);
    public static readonly Vector3 RightShoulder = new(0.37f, 1.05f, 0);
    public static readonly Vector3 HeadCenter = new(0, 1.58f, -0.04f);

    /// <summary>The underside of a carried stack.</summary>
    public static readonly Vector3 Hands = new(0, 0.92f, 0.74f);
}
