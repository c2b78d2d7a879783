using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>How people stand, walk and carry.</summary>
static class PeopleClips
{
    const float StrideSeconds = 0.8f, BreathSeconds = 1.2f;
    const float LegSwing = 42, ArmSwing = 48, ArmSpread = 16, CarryingArmLift = 74, Waddle = 4, Bounce = 0.08f;

    // Whole strides, so that the delivery boy's feet are together wherever he stops.
    const int StridesPerTrip = 20;

    public static Clip Idle(Figure figure) => Animate(
        new Clip(BoxCarrier.IdleStateName, BreathSeconds, loop: true), figure, static time => new(Breath: float.SinPi(2 * time / BreathSeconds)));

    public static Clip Walk(Figure figure) => Animate(
        new Clip(BoxCarrier.WalkStateName, StrideSeconds, loop: true), figure, static time => new(Stride: float.SinPi(2 * time / StrideSeconds)));

    /// <summary>Its first frame doubles as the pose of someone who stands holding boxes.</summary>
    public static Clip WalkWithPizza(Figure figure) => Animate(
        new Clip(BoxCarrier.WalkWithPizzaStateName, StrideSeconds, loop: true), figure, static time => new(float.SinPi(2 * time / StrideSeconds), Carry: 1));

    /// <summary>Scrubbed along the route: laden up to the middle, then back with swinging arms, which rise again for the next load.</summary>
    public static Clip DeliveryTrip(Figure figure)
    {
        var carry = Curve.From(1, at: 0.5f).To(0, at: 0.53f).To(0, at: 0.96f).To(1, at: 1);
        return Animate(
            new Clip(PizzaDeliveryManager.DeliveryAnimationStateName, 1), figure, time => new(float.SinPi(2 * StridesPerTrip * time), carry.At(time)));
    }

    // Every clip drives every joint, so that any two of them blend.
    static Clip Animate(Clip clip, Figure figure, Func<float, Pose> at) => clip
        .Position(figure.Body, time => at(time).Lift)
        .Rotation(figure.Body, time => new(0, 0, at(time).Stride * Waddle))
        .Position(figure.Stack, time => Anatomy.Hands + at(time).Lift)
        .Rotation(figure.RightLeg, time => new(at(time).Stride * LegSwing, 0, 0))
        .Rotation(figure.LeftLeg, time => new(at(time).Stride * -LegSwing, 0, 0))
        .Rotation(figure.RightArm, time => at(time).Arm(side: 1))
        .Rotation(figure.LeftArm, time => at(time).Arm(side: -1));

    /// <summary>Stride and breath swing between -1 and 1; carry runs from 0, arms down, to 1, arms held out.</summary>
    readonly record struct Pose(float Stride = 0, float Carry = 0, float Breath = 0)
    {
        public Vector3 Lift => new(0, Bounce * (Stride * Stride + Breath / 4), 0);

        public Vector3 Arm(int side) =>
            Vector3.Lerp(new(-side * Stride * ArmSwing, 0, side * (ArmSpread + Breath * 3)), new(-CarryingArmLift, 0, 0), Carry);
    }
}
