namespace Crustworks.Game;

/// <summary>What each level of one delivery upgrade costs and is worth.</summary>
public sealed class PizzaDeliveryUpgradeEntry
{
    /// <summary>The prices of level 2, level 3 and so on.</summary>
    public int[]? Prices;

    /// <summary>The value at level 1, level 2 and so on.</summary>
    public float[]? Values;

    public int MaxLevel => Math.Max(Values?.Length ?? 0, (Prices?.Length ?? 0) + 1);

    /// <summary>The price of the next level; 0 when there is none.</summary>
    public int GetUpgradePrice(int currentLevel) => currentLevel >= 1 && currentLevel <= Prices?.Length ? Prices[currentLevel - 1] : 0;

    /// <summary>Levels beyond the list repeat its last value; without a list, the value is the level.</summary>
    public float GetValue(int level) => Values is [_, ..] ? Values[Math.Clamp(level, 1, Values.Length) - 1] : Math.Max(1, level);
}
