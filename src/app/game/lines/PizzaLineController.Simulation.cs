/*
 * Moves trays along the belt and lets the machines act on them as they pass. While the line is
 * visible and unlocked, OnFrame calls SpawnTrays and then AdvanceTrays, which hands a tray to
 * Process when it reaches a machine. A tray's Stage records how far it has come, and a machine's
 * EligibleCounter how many trays it still lets by; together they decide whether Work does a step
 * and pays for it.
 */
using Crustworks.Framework;

namespace Crustworks.Game;

// Spawns the trays, carries them past the machines and pays for the work.
public sealed partial class PizzaLineController
{
    /// <summary>
    /// Marks that the line was paused, so that SpawnTrays takes the timer as it is instead of
    /// rescaling it.
    /// </summary>
    const float NoInterval = -1;

    // Oldest first.
    readonly List<PizzaRuntimeItem> activeItems = [];

    TrayPool? trayPool;
    float spawnTimer;
    float previousSpawnInterval = NoInterval;

    /// <summary>The trays on the belt, oldest first.</summary>
    public IReadOnlyList<PizzaRuntimeItem> Trays => activeItems;

    /// <summary>The trays packed since the line was last shown.</summary>
    public int PackedCount { get; private set; }

    int PayPerStep => Math.Max(0, conveyorEconomy?.Reward_Addition ?? 0);

    public int GetEstimatedIncomePerSecond(float speedMultiplier, float incomeMultiplier) => progress is { IsUnlocked: true }
        ? CoinMath.Round(LineRules.EstimateIncome(progress, Math.Max(1, incomeMultiplier) * PayPerStep, speedMultiplier))
        : 0;

    /// <summary>
    /// When the interval drops from 2 to 1 with 1.5 on the timer, the timer becomes 0.75. The loop
    /// spawns one tray per full interval, so a long frame catches up and the remainder carries
    /// over.
    /// </summary>
    void SpawnTrays(float deltaTime, float interval)
    {
        // Keep the phase, so that a boost neither skips a tray nor spawns one early.
        if (previousSpawnInterval > 0 && previousSpawnInterval != interval)
            spawnTimer = interval * Maths.Clamp01(spawnTimer / previousSpawnInterval);
        previousSpawnInterval = interval;

        for (spawnTimer += deltaTime; spawnTimer >= interval; spawnTimer -= interval)
        {
            if (trayPool is not null)
                activeItems.Add(trayPool.Take(startPoint.Position));
        }
    }

    void AdvanceTrays(float step)
    {
        var (start, end) = (startPoint.Position, endPoint.Position);
        // Runs backwards, so that removing a tray does not shift those still to be visited.
        for (var i = activeItems.Count - 1; i >= 0; i--)
        {
            var tray = activeItems[i];
            tray.Progress += step;
            tray.Root.Transform.Position = Vector3.Lerp(start, end, Maths.Clamp01(tray.Progress));
            for (var type = PizzaMachineType.Dough; type <= PizzaMachineType.Packing; type++)
            {
                var machine = Machine(type);
                // Add returns false for a type already in the set, so a machine handles a tray
                // once, although Progress stays beyond its position.
                if (tray.Progress >= machine.NormalizedPosition && tray.ProcessedMachines.Add(type))
                    Process(machine, tray);
            }

            if (tray.Stage == PizzaStageState.Dumped)
            {
                // Not released here, because the tray was handed to the Swallow routine that Dump
                // started.
                activeItems.RemoveAt(i);
            }
            else if (tray.Progress >= 1)
            {
                activeItems.RemoveAt(i);
                tray.Stage = PizzaStageState.Completed;
                trayPool?.Release(tray);
                bootstrap.RegisterCompletedPizza();
            }
        }
    }

    void Process(PizzaMachineView machine, PizzaRuntimeItem tray)
    {
        switch (machine.Type)
        {
            case PizzaMachineType.Dump:
                Dump(machine, tray);
                break;
            case PizzaMachineType.Packing:
                Pack(tray);
                break;
            default:
                Work(machine, tray);
                break;
        }
    }

    /// <summary>
    /// With a cycle of 3, a machine works on one tray, sets its counter to 2, lets two pass and is
    /// ready for the fourth. A ready machine that meets a tray without the stage just before its
    /// own keeps its turn for the next one.
    /// </summary>
    void Work(PizzaMachineView machine, PizzaRuntimeItem tray)
    {
        var cycle = LineRules.CycleLength(machine.Type, LevelOf(machine), progress.ConveyorLevel);
        if (cycle == 0)
            return;

        // A resting machine counts every tray that passes, also those it could not have worked on.
        if (machine.EligibleCounter > 0)
        {
            machine.EligibleCounter--;
            return;
        }

        var nextStage = LineRules.StageMadeBy(machine.Type);
        if (tray.Stage != nextStage - 1)
            return;
        machine.EligibleCounter = cycle - 1;
        tray.Stage = nextStage;
        tray.ApplyVisual(nextStage);

        var pay = CoinMath.Round(bootstrap.GlobalIncomeMultiplier * PayPerStep);
        bootstrap.AddCoins(pay);
        bootstrap.ShowReward((machine.RewardPoint ?? machine.Root).Position, pay);
        TriggerMachineAction(machine, tray);
    }

    void Dump(PizzaMachineView dump, PizzaRuntimeItem tray)
    {
        // Trays that have been worked on are no longer EmptyTray and ride on to the packing
        // machine.
        if (tray.Stage != PizzaStageState.EmptyTray)
            return;
        tray.Stage = PizzaStageState.Dumped;
        TriggerMachineAction(dump, tray);
        StartRoutine(Swallow(dump, tray));
    }

    void Pack(PizzaRuntimeItem tray)
    {
        // After a long frame a tray can pass the dump and the packing machine in one step.
        if (tray.Stage == PizzaStageState.Dumped)
            return;
        tray.Stage = PizzaStageState.Packed;
        tray.ApplyVisual(tray.Stage);
        PackedCount++;
    }

    void ClearBelt()
    {
        foreach (var tray in activeItems)
            trayPool?.Release(tray);
        activeItems.Clear();
        (PackedCount, spawnTimer) = (0, 0);
    }
}
