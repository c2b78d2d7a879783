using Crustworks.Shell;

namespace Crustworks.Game;

/// <summary>The plain store keys of the lines' levels.</summary>
public static class PizzaSaveKey
{
    // The keys of older saves, which the profile migrates.
    public const string InitKey = User.LegacyInitializedKey;
    public const string CoinKey = User.LegacyCoinsKey;
    public const string StarKey = User.LegacyStarsKey;
    public const string StageKey = User.LegacyStageKey;

    public static string GetLinePrefix(LineId lineId) => $"pizza_stage_line_{(int)lineId}";

    public static string GetConveyorLevelKey(LineId lineId) => $"{GetLinePrefix(lineId)}_conveyor_level";

    public static string GetMachineLevelKey(LineId lineId, PizzaMachineType type) => $"{GetLinePrefix(lineId)}_machine_{type}";
}
