namespace Crustworks.Game;

/// <summary>The plain store keys of the lines' levels.</summary>
public static class PizzaSaveKey
{
    // The keys of older saves, which the profile migrates.
    public const string InitKey = "pizza_stage_initialized";
    public const string CoinKey = "pizza_stage_coins";
    public const string StarKey = "pizza_stage_stars";
    public const string StageKey = "pizza_stage_level";

    public static string GetLinePrefix(LineId lineId) => $"pizza_stage_line_{(int)lineId}";

    public static string GetConveyorLevelKey(LineId lineId) => $"{GetLinePrefix(lineId)}_conveyor_level";

    public static string GetMachineLevelKey(LineId lineId, PizzaMachineType type) => $"{GetLinePrefix(lineId)}_machine_{type}";
}
