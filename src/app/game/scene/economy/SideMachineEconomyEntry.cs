namespace Crustworks.Game;

/// <summary>The prices of one machine on one line.</summary>
public sealed class SideMachineEconomyEntry
{
    /// <summary>The line's number.</summary>
    public int Conveyor_No;

    public int Unlock;

    /// <summary>The prices of level 2, level 3 and so on.</summary>
    public int[]? Upgrades;
}
