using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>Fills a store with the save of a kitchen that has been played for a while.</summary>
public static class KitchenSaves
{
    public const string CoinsKey = "crustworks_Coins", StarsKey = "crustworks_PizzaStars", InitializedKey = "crustworks_PizzaProgressInitialized";

    /// <summary>Line 1 complete, line 2 nearly so, and line 3 just begun.</summary>
    public static void HalfBuilt(PreferenceStore store)
    {
        store.AddFullLine(1).AddLine(2, conveyor: 2, 4, 1, 4, 4, 4, 1, 3).AddLine(3, conveyor: 1, 3, 1, 2, 1);
        store.SetInt(CoinsKey, 14_500);
    }

    /// <summary>All seven lines at their highest levels.</summary>
    public static void Full(PreferenceStore store)
    {
        foreach (var line in Enum.GetValues<LineId>())
            store.AddFullLine((int)line);
        store.SetInt(CoinsKey, 2_400_000);
    }

    /// <summary>The full lines, the counter and every delivery upgrade.</summary>
    public static void Everything(PreferenceStore store)
    {
        Full(store);

        // A level above an upgrade's last one counts as the last.
        DeliverySaves.AtLevel(int.MaxValue, withCounter: true)(store);
    }

    public static PreferenceStore AddFullLine(this PreferenceStore store, int number) => store.AddLine(number, conveyor: 3, 5, 1, 5, 5, 5, 1, 5);

    /// <summary>Stores a line's levels, from the dough machine on, with the stars that buying them earns.</summary>
    public static PreferenceStore AddLine(this PreferenceStore store, int number, int conveyor, params int[] machineLevels)
    {
        store.SetInt(PizzaSaveKey.GetConveyorLevelKey((LineId)number), conveyor);
        foreach (var (i, level) in machineLevels.Index())
            store.SetInt(PizzaSaveKey.GetMachineLevelKey((LineId)number, LineRules.UnlockOrder[i]), level);

        var stars = machineLevels.Append(conveyor).Where(level => level > 0)
            .Sum(level => PizzaLineController.UnlockStars + (level - 1L) * PizzaLineController.UpgradeStars);
        store.SetInt(StarsKey, int.CreateSaturating(store.GetInt(StarsKey) + stars));
        store.SetInt(InitializedKey, 1);
        return store;
    }
}
