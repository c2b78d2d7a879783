/*
 * Blends from the value read at the first Apply to a fixed end, set exactly from duration on, so
 * zero never divides.
 */
namespace Crustworks.Engine;

sealed class ValueTween<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) : Tween where T : struct
{
    T? from;

    public override float Duration => duration;

    private protected override void Apply(double time)
    {
        from ??= get();
        set(time >= duration ? to : lerp(from.Value, to, Ease.At((float)(time / duration))));
    }
}
