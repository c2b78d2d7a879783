namespace Crustworks.Game;

/// <summary>The prices and the pay of one production line.</summary>
public sealed class ConveyorEconomyEntry
{
    /// <summary>The line's number.</summary>
    public int No;

    public int Unlock;

    /// <summary>The prices of conveyor levels 2 and 3.</summary>
    public int[]? Upgrades;

    /// <summary>The coins paid for every step that a working machine of this line performs.</summary>
    public int Reward_Addition;
}
