namespace Crustworks.Content;

/// <summary>Makes someone who has nothing to do look round, to one side and then the other, which shows the faces in a queue.</summary>
sealed class Glancing(Figure figure, float reachDegrees, Func<bool> isAtEase) : Component
{
    const float LookAheadSeconds = 0.9f, GlanceSeconds = 2.2f, DegreesPerSecond = 420, StanceShare = 0.5f;

    float secondsAtEase;
    float degrees;

    protected override void OnAnimate()
    {
        secondsAtEase = isAtEase() ? (secondsAtEase + Time.Delta) % (2 * (LookAheadSeconds + GlanceSeconds)) : 0;
        var side = secondsAtEase < LookAheadSeconds + GlanceSeconds ? 1 : -1;
        var target = secondsAtEase % (LookAheadSeconds + GlanceSeconds) < LookAheadSeconds ? 0 : side * reachDegrees;
        if (degrees == target)
            return;

        degrees = Maths.MoveTowards(degrees, target, DegreesPerSecond * Time.Delta);
        figure.Stance.LocalRotation = Rotations.Euler(0, degrees * StanceShare, 0);
        figure.Head.LocalRotation = Rotations.Euler(Anatomy.HeadTilt, degrees * (1 - StanceShare), 0);
    }
}
