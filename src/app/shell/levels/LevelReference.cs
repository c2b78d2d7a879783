namespace Crustworks.Shell;

/// <summary>One level of a <see cref="LevelBundle"/>. Levels are compared by identity.</summary>
public sealed class LevelReference
{
    public bool Disable;
    public AssetReferenceScene? Scene;
    public Sprite? Icon;
    public string? Name;

    /// <summary>Gives the level's tile a badge when it contains "new" or "hot".</summary>
    public string? Tag;
}
