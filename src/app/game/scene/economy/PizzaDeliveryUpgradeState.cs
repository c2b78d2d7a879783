namespace Crustworks.Game;

/// <summary>Where one delivery upgrade stands, and what its next level would cost and bring.</summary>
public readonly record struct PizzaDeliveryUpgradeState(
    PizzaDeliveryUpgradeType Type, int Level, int MaxLevel, int UpgradePrice, float CurrentValue, float NextValue)
{
    public bool CanUpgrade => UpgradePrice > 0 && Level < MaxLevel;

    /// <summary>The state of an upgrade that this kitchen doesn't offer.</summary>
    public static PizzaDeliveryUpgradeState Unavailable(PizzaDeliveryUpgradeType type) =>
        new(type, Level: 1, MaxLevel: 1, UpgradePrice: 0, CurrentValue: 0, NextValue: 0);
}
