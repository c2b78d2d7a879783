namespace Crustworks.Framework;

public record struct IntRange(int Min, int Max)
{
    /// <summary>Both ends count as inside.</summary>
    public readonly bool In(int v) => Min <= v && v <= Max;
}
