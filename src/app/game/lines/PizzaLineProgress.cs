/*
 * Keeps one line's conveyor and machine levels in memory, backed by the preference store. Load
 * reads them in; after that a machine level reaches the store only when SetMachineLevel is told to
 * save, and the conveyor level only through SaveConveyorLevel.
 */
namespace Crustworks.Game;

/// <summary>The stored levels of one line. Level 0 means locked.</summary>
public sealed class PizzaLineProgress(LineId lineId)
{
    readonly Dictionary<PizzaMachineType, int> machineLevels = [];

    /// <summary>
    /// Setting this changes memory alone, so SaveConveyorLevel has to follow or the next Load
    /// brings back the old level.
    /// </summary>
    public int ConveyorLevel { get; set; }

    public bool IsUnlocked => ConveyorLevel > 0;

    public static PizzaLineProgress Load(LineId lineId)
    {
        var progress = new PizzaLineProgress(lineId) { ConveyorLevel = ReadLevel(PizzaSaveKey.GetConveyorLevelKey(lineId)) };
        // save is false because these values have just come from the store.
        foreach (var type in Enum.GetValues<PizzaMachineType>().Where(ShouldPersistMachine))
            progress.SetMachineLevel(type, ReadLevel(PizzaSaveKey.GetMachineLevelKey(lineId, type)), save: false);
        return progress;
    }

    public static bool ShouldPersistMachine(PizzaMachineType type) => LineRules.IsWorking(type);

    public int GetMachineLevel(PizzaMachineType type) => machineLevels.TryGetValue(type, out var level) ? level : 0;

    public void SetMachineLevel(PizzaMachineType type, int level, bool save)
    {
        machineLevels[type] = level;
        if (save)
            PreferenceStore.Current.SetInt(PizzaSaveKey.GetMachineLevelKey(lineId, type), level);
    }

    public void SaveConveyorLevel() => PreferenceStore.Current.SetInt(PizzaSaveKey.GetConveyorLevelKey(lineId), ConveyorLevel);

    // Only level 0 can be unlocked, so a negative level would stay locked for good.
    static int ReadLevel(string key) => Math.Max(0, PreferenceStore.Current.GetInt(key));
}
