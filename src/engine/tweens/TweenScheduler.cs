/*
 * Advances the tweens once per call and then drops the ended ones. Callbacks may add tweens
 * meanwhile, so the loops use indexes and a count taken beforehand.
 */
namespace Crustworks.Engine;

sealed class TweenScheduler
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(SceneObject target)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                tweens[i].Kill();
        }
    }

    public void Advance(FrameClock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            // Parts of a sequence are skipped because the sequence seeks them itself.
            if (tweens[i] is { IsInSequence: false } tween)
                tween.Seek(tween.Elapsed += tween.IgnoresTimeScale ? clock.UnscaledDelta : clock.Delta);
        }
        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
