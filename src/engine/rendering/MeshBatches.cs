namespace Crustworks.Engine;

/// <summary>Mesh draws grouped so that each group can be drawn instanced: one mesh, one texture.</summary>
public sealed class MeshBatches
{
    readonly Dictionary<(Mesh, Texture?), List<MeshDraw>> byLook = [];

    /// <summary>None of them is empty.</summary>
    public List<List<MeshDraw>> Groups { get; } = [];

    internal void Add(in MeshDraw draw)
    {
        var look = (draw.Mesh, draw.Material.Texture);
        if (!byLook.TryGetValue(look, out var group))
            byLook[look] = group = [];
        if (group.Count == 0)
            Groups.Add(group);
        group.Add(draw);
    }

    internal void Clear()
    {
        Groups.ForEach(static group => group.Clear());
        Groups.Clear();
    }
}
