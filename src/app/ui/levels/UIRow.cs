using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>A row of level tiles on the home screen.</summary>
public sealed class UIRow : Component
{
    public required UIGameItem[] items;

    public int MaxCount => items.Length;

    /// <summary>Hides the tiles that are left over.</summary>
    public void ShowItems(LevelReference[] levels)
    {
        foreach (var (i, item) in items.Index())
        {
            item.Object.SetActive(i < levels.Length);
            if (i < levels.Length)
                item.ShowItem(levels[i]);
        }
    }
}
