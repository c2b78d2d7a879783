namespace Crustworks.Content;

/// <summary>Makes the bin's lid gape at the tray that is shrinking into its throat, and snap shut behind it.</summary>
sealed class BinJaw(Transform throat) : Component
{
    public const float RestDegrees = 38;

    const float GapeDegrees = 88, SnapDegreesPerSecond = 900, RelaxDegreesPerSecond = 220;

    // The jaw closes once the tray has shrunk to this.
    const float BiteSize = 0.25f;

    float degrees = RestDegrees;

    protected override void OnAnimate()
    {
        var (target, speed) = throat.Children is [var tray, ..]
            ? (tray.LocalScale.X > BiteSize ? GapeDegrees : 0, SnapDegreesPerSecond)
            : (RestDegrees, RelaxDegreesPerSecond);
        if (degrees == target)
            return;
        degrees = Maths.MoveTowards(degrees, target, speed * Time.Delta);
        Transform.LocalRotation = Rotations.About(Vector3.UnitX, degrees);
    }
}
