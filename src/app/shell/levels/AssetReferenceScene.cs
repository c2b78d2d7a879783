namespace Crustworks.Shell;

/// <summary>A scene that can be loaded by address; its id is its key in the scene catalogue.</summary>
public sealed class AssetReferenceScene(string guid)
{
    public string AssetGuid => guid;
    public bool IsEmpty => string.IsNullOrEmpty(guid);
}
