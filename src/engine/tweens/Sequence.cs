namespace Crustworks.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. A part that is killed drops out; if no other is still to finish, the sequence dies with it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(double Start, Tween Tween)> parts = [];
    double length;
    double lastAppendedAt;

    public override float Duration => (float)length;

    public Sequence Append(Tween tween) => Place(lastAppendedAt = length, tween);

    /// <summary>Runs a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Place(lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween) => Place(time, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Progress(static _ => { }, 0).OnComplete(callback));

    private protected override void Apply(double time)
    {
        foreach (var (start, tween) in parts)
            tween.Seek(time >= Duration ? double.MaxValue : time - start);
    }

    private protected override void OnKilled() => parts.ForEach(static part => part.Tween.Kill());

    Sequence Place(double start, Tween tween)
    {
        tween.IsInSequence = true;
        tween.Ended += () =>
        {
            if (tween.WasKilled && !parts.Exists(static part => part.Tween.IsActive))
                Kill();
        };
        parts.Add((start, tween));
        length = Math.Max(length, start + tween.Delay + tween.Duration);
        return this;
    }
}
