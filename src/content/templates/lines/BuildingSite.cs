/*
 * Builds a numbered bay with supplies at a line's place and shows it exactly while the line's own
 * active flag is off. The component sits on the root and switches only the bay below it, so it
 * keeps running while the bay is hidden.
 */
namespace Crustworks.Content;

/// <summary>Stands in a line's place for as long as the line is hidden.</summary>
sealed class BuildingSite(SceneObject line, SceneObject site) : Component
{
    /// <summary>
    /// Depths for the supplies, taken in turn and starting over after the fourth. Index 1 gives 5
    /// and a half turn, index 2 gives 11 and no turn, index 4 gives 9 again.
    /// </summary>
    static readonly float[] SupplyPlaces = [9, 5, 11, 4.5f];

    public static SceneObject For(SceneObject line, int index)
    {
        var livery = Palette.Lines[index];
        var root = new SceneObject($"Site {index + 1}");
        var site = root.AddChild("Bay", FloorPlan.LineRoot(index));
        site.Add(new MeshRenderer(BuildingSiteModel.Bay) { Accent = Color.Lerp(livery, Color.White.Darker(0.06f), 0.55f), CastsShadow = false });
        site.AddLettering($"{index + 1}", BuildingSiteModel.Disc + new Vector3(0, 0.02f, 0), pitch: 90, new(1.8f), livery);
        site.AddChild("Supplies", new(BuildingSiteModel.Disc.X, 0, SupplyPlaces[index % SupplyPlaces.Length]))
            .Add(new MeshRenderer(BuildingSiteModel.Supplies) { Accent = livery })
            .Transform.LocalRotation = Rotations.Euler(0, index % 2 * 180, 0);
        return root.Add(new BuildingSite(line, site)).Object;
    }

    protected override void OnLateFrame() => site.SetActive(!line.IsActiveSelf);
}
