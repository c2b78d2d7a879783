/*
 * Maps linear progress to eased progress. Most Out curves are their In curve turned around, as in
 * OutQuad at 0.25: 1 - 0.75 * 0.75 = 0.4375.
 */
namespace Crustworks.Engine;

public static class Easing
{
    /// <summary>
    /// Makes the Back curves leave the 0 to 1 range: InBack at 0.5 is about -0.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The curve's value at <paramref name="t"/>; exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => t < 0.5f ? Ease.InCubic.At(2 * t) / 2 : 1 - Ease.InCubic.At(2 - 2 * t) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
