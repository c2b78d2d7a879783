namespace Crustworks.Framework;

/// <summary>Takes ranges that begin at about the same value as equal, wherever they end.</summary>
public sealed class FloatRangeCompare : IEqualityComparer<FloatRange>
{
    const float Tolerance = 0.0001f;

    public bool Equals(FloatRange x, FloatRange y) => MathF.Abs(x.Min - y.Min) < Tolerance;

    public int GetHashCode(FloatRange obj) => obj.Min.GetHashCode();
}
