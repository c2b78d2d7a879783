/*
 * Reports the delivery upgrades and sells them. GetUpgradeState joins the stored level with the
 * economy's entry, and CanUpgrade and TryUpgrade build on it. Capacities and speed are read
 * through GetStoredValue whenever they are needed, so a new level counts from the next read;
 * OnUpgradeChanged only refreshes what is already on show.
 */
namespace Crustworks.Game;

public sealed partial class PizzaDeliveryManager
{
    public PizzaDeliveryProgress Progress { get; }

    public static string GetUpgradeDisplayName(PizzaDeliveryUpgradeType type) => type switch
    {
        PizzaDeliveryUpgradeType.DeliveryBoyCapacity => "Delivery Capacity",
        PizzaDeliveryUpgradeType.StorageCapacity => "Table Capacity",
        PizzaDeliveryUpgradeType.DeliverySpeed => "Delivery Speed",
        PizzaDeliveryUpgradeType.PizzaBoxDesign => "Box Design",
        PizzaDeliveryUpgradeType.CustomerCount => "Customer Count",
        PizzaDeliveryUpgradeType.WorkerStackCapacity => "Worker Stack",
        PizzaDeliveryUpgradeType.WorkerSpeed => "Worker Speed",
        _ => type.ToString(),
    };

    public PizzaDeliveryUpgradeState GetUpgradeState(PizzaDeliveryUpgradeType type)
    {
        if (economy.GetDeliveryUpgrade(type) is not { } entry)
            return PizzaDeliveryUpgradeState.Unavailable(type);

        // A stored level of 0 counts as 1. MaxLevel must be at least 1, or Math.Clamp throws.
        var level = Math.Clamp(Progress.GetLevel(type), 1, entry.MaxLevel);
        // At the top level this equals the current level, so both values in the state are the
        // same.
        var nextLevel = Math.Min(level + 1, entry.MaxLevel);
        return new(type, level, entry.MaxLevel, entry.GetUpgradePrice(level), GetUpgradeValue(type, level), GetUpgradeValue(type, nextLevel));
    }

    public float GetCurrentValue(PizzaDeliveryUpgradeType type) => GetUpgradeState(type).CurrentValue;

    /// <summary>Whether a further level is on offer, whatever the wallet holds.</summary>
    public bool CanUpgrade(PizzaDeliveryUpgradeType type, out int price)
    {
        var state = GetUpgradeState(type);
        price = state.CanUpgrade ? state.UpgradePrice : 0;
        return state.CanUpgrade;
    }

    public bool TryUpgrade(PizzaDeliveryUpgradeType type)
    {
        // Spending comes last, so no coins go when the manager is disposed or no level is on
        // offer.
        if (isDisposed || !CanUpgrade(type, out var price) || !bootstrap.TrySpendCoins(price))
            return false;

        var level = GetUpgradeState(type).Level + 1;
        // The level must be stored before OnUpgradeChanged, which reads it back from Progress for
        // the design, table and grid.
        Progress.SetLevel(type, level, save: true);
        OnUpgradeChanged(type);
        bootstrap.SetMessage($"{GetUpgradeDisplayName(type)} upgraded to Lv.{level}.", PizzaBootstrap.MessageSeconds);
        return true;
    }

    /// <summary>
    /// Box design, like a type without an entry, has its level as its value, and at least 1.
    /// </summary>
    float GetUpgradeValue(PizzaDeliveryUpgradeType type, int level) =>
        type != PizzaDeliveryUpgradeType.PizzaBoxDesign && economy.GetDeliveryUpgrade(type) is { } entry ? entry.GetValue(level) : Math.Max(1, level);

    float GetStoredValue(PizzaDeliveryUpgradeType type) => GetUpgradeValue(type, Progress.GetLevel(type));

    void OnUpgradeChanged(PizzaDeliveryUpgradeType type)
    {
        if (type == PizzaDeliveryUpgradeType.PizzaBoxDesign)
        {
            ApplyDesignToActiveBoxes();
        }
        else if (type == PizzaDeliveryUpgradeType.StorageCapacity)
        {
            RefreshTableVisual();
            // The boxes already on the table have to move into the cells of the new grid.
            RefreshTableLayout();
        }
    }
}
