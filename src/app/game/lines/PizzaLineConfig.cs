namespace Crustworks.Game;

/// <summary>What the scene says about one line.</summary>
/// <param name="RequiredStage">The stage at which the line can be unlocked.</param>
/// <param name="PizzaPrefab">The tray that the line spawns.</param>
public sealed record PizzaLineConfig(LineId LineId, int RequiredStage, Transform? Root, Template? PizzaPrefab)
{
    public string SavePrefix => PizzaSaveKey.GetLinePrefix(LineId);
}
