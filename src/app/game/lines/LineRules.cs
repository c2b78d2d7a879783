namespace Crustworks.Game;

/// <summary>The fixed rules of a production line: what its machines do, and how fast.</summary>
public static class LineRules
{
    public const int MaxConveyorLevel = 3;

    /// <summary>The working machines, in the order they are unlocked and a tray meets them.</summary>
    public static ReadOnlySpan<PizzaMachineType> UnlockOrder =>
    [
        PizzaMachineType.Dough, PizzaMachineType.Rolling, PizzaMachineType.Pressing, PizzaMachineType.Sauce,
        PizzaMachineType.Topping, PizzaMachineType.Baking, PizzaMachineType.Table,
    ];

    /// <summary>Whether a machine is one of the seven that are bought and pay coins.</summary>
    public static bool IsWorking(PizzaMachineType type) => type is >= PizzaMachineType.Dough and <= PizzaMachineType.Table;

    public static bool IsUpgradeable(PizzaMachineType type) =>
        IsWorking(type) && type is not (PizzaMachineType.Rolling or PizzaMachineType.Baking);

    public static string GetMachineDisplayName(PizzaMachineType type) =>
        type is > PizzaMachineType.Conveyor and <= PizzaMachineType.Packing ? $"{type} Machine" : type.ToString();

    /// <summary>The stage that a working machine produces; it takes trays of the stage before.</summary>
    public static PizzaStageState StageMadeBy(PizzaMachineType type) => PizzaStageState.DoughAdded + (type - PizzaMachineType.Dough);

    /// <summary>The seconds between two trays without a boost.</summary>
    public static float BaseSpawnInterval(int conveyorLevel) => conveyorLevel switch
    {
        1 => 13f / 15,
        2 => 0.6f,
        3 => 7f / 15,
        _ => 1,
    };

    /// <summary>A working machine takes one tray in this many; 0 means that it takes none.</summary>
    public static int CycleLength(PizzaMachineType type, int level, int conveyorLevel) => (level, conveyorLevel) switch
    {
        ( < 1, _) => 0,
        _ when !IsUpgradeable(type) => 1,
        ( <= 3, 1) => 4 - level,
        ( <= 4, 2) => 5 - level,
        ( >= 2, 3) => Math.Max(1, 6 - level),
        _ => 0,
    };

    /// <summary>The conveyor level that a machine needs before it can leave a level.</summary>
    public static int ConveyorLevelToLeave(int machineLevel) => machineLevel switch
    {
        3 => 2,
        4 => 3,
        _ => 0,
    };

    /// <summary>
    /// A line's coins per second. It thins the stream at every machine, although a machine usually keeps in step
    /// with the one before it, so it reads below the real income until the line is fully upgraded.
    /// </summary>
    public static float EstimateIncome(PizzaLineProgress progress, float payPerStep, float speedMultiplier)
    {
        var traysPerSecond = Math.Max(0, speedMultiplier) / BaseSpawnInterval(progress.ConveyorLevel);
        var total = 0f;
        foreach (var type in UnlockOrder)
        {
            var cycle = CycleLength(type, progress.GetMachineLevel(type), progress.ConveyorLevel);
            if (cycle == 0)
                break;
            traysPerSecond /= cycle;
            total += traysPerSecond * payPerStep;
        }
        return total;
    }
}
