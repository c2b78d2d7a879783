namespace Crustworks.Engine;

/// <summary>Keyframes for a <see cref="Clip"/>, written as a chain: <c>Curve.From(0).To(1.1f, at: 0.2f).To(1, at: 0.3f)</c>.</summary>
public sealed class Curve
{
    readonly List<(float Time, float Value, Ease Ease)> keys;

    Curve(float value, float time) => keys = [(time, value, Ease.Linear)];

    /// <summary>Holds a value until <paramref name="at"/> seconds.</summary>
    public static Curve From(float value, float at = 0) => new(value, at);

    public Curve To(float value, float at, Ease ease = Ease.InOutSine)
    {
        keys.Add((at, value, ease));
        return this;
    }

    public float At(float time)
    {
        for (var i = 1; i < keys.Count; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
