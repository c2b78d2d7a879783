namespace Crustworks.Game;

/// <summary>What a <see cref="DoubleSpeedIncome"/> boost doubles.</summary>
public enum DoubleType
{
    Speed,
    Income,
}
