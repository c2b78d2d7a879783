namespace Crustworks.Game;

/// <summary>All of the game's balance, as read from Economy.json. The field names are the file's keys.</summary>
public sealed class PizzaEconomy
{
    public int StartingCash;
    public float FlyingRewardMultiplier = 1;
    public float OfflineEarningMultiplier = 1;
    public ConveyorEconomyEntry?[]? Conveyors;
    public SideMachineEconomy? SideMachines;

    /// <summary>The star total that ends each stage but the last.</summary>
    public int[]? StageUpgradeStars;

    public PizzaDeliveryUpgradeSet? Upgrades;

    public int MaxStage => (StageUpgradeStars?.Length ?? 0) + 1;

    /// <summary>The star total that ends a stage; the last one for a stage that never ends.</summary>
    public int GetStageTarget(int stage) =>
        stage > 0 && StageUpgradeStars is [_, ..] targets ? targets[Math.Min(stage, targets.Length) - 1] : 0;

    public ConveyorEconomyEntry? GetConveyorEntry(int conveyorNo) => Conveyors?.FirstOrDefault(entry => entry?.No == conveyorNo);

    public SideMachineEconomyEntry? GetMachineEntry(PizzaMachineType type, int conveyorNo) =>
        SideMachines?.GetEntries(type)?.FirstOrDefault(entry => entry?.Conveyor_No == conveyorNo);

    public PizzaDeliveryUpgradeEntry? GetDeliveryUpgrade(PizzaDeliveryUpgradeType type) => type switch
    {
        PizzaDeliveryUpgradeType.DeliveryBoyCapacity => Upgrades?.DeliveryBoyCapacity,
        PizzaDeliveryUpgradeType.StorageCapacity => Upgrades?.StorageCapacity,
        PizzaDeliveryUpgradeType.DeliverySpeed => Upgrades?.DeliverySpeed,
        PizzaDeliveryUpgradeType.PizzaBoxDesign => Upgrades?.PizzaBoxDesign,
        PizzaDeliveryUpgradeType.CustomerCount => Upgrades?.CustomerCount,
        PizzaDeliveryUpgradeType.WorkerStackCapacity => Upgrades?.WorkerStackCapacity,
        PizzaDeliveryUpgradeType.WorkerSpeed => Upgrades?.WorkerSpeed,
        _ => null,
    };
}
