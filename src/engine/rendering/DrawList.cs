/*
 * Gathers a frame's drawing: Collect empties the lists, then walks the active and kept scenes,
 * where running renderers add themselves through AddMesh or AddFlat. Those cull against the
 * frustum, which CollectWorld must set before the walk. Flat renderers write their quads only
 * after it, once their order is settled. The UI is added last, with or without a camera.
 */
namespace Crustworks.Engine;

/// <summary>What one frame shows, culled and in drawing order. A host keeps one list and refills it after every step.</summary>
public sealed class DrawList
{
    readonly List<FlatRenderer> flats = [];
    Frustum frustum;

    public Vector2 ScreenSize { get; private set; }

    /// <summary>Null when the scene has no camera; only the UI is drawn then.</summary>
    public CameraView? View { get; private set; }

    public Color Background { get; private set; }
    public Lighting Lighting { get; private set; } = new();

    /// <summary>The meshes whose shadow may fall into view.</summary>
    public MeshBatches ShadowCasters { get; } = new();

    public MeshBatches Opaque { get; } = new();

    /// <summary>Far to near.</summary>
    public List<MeshDraw> Transparent { get; } = [];

    /// <summary>In world space; meshes in front hide them.</summary>
    public List<Quad> WorldQuads { get; } = [];

    /// <summary>In world space, over all meshes.</summary>
    public List<Quad> OnTopQuads { get; } = [];

    /// <summary>In screen pixels from the bottom left.</summary>
    public List<Quad> UiQuads { get; } = [];

    public void Collect(Runtime runtime)
    {
        ShadowCasters.Clear();
        Opaque.Clear();
        Transparent.Clear();
        WorldQuads.Clear();
        OnTopQuads.Clear();
        UiQuads.Clear();
        flats.Clear();

        var camera = Camera.Main;
        (ScreenSize, View, Background) = (runtime.ScreenSize, camera?.View, camera?.Background ?? Color.Black);
        if (camera is not null)
            CollectWorld(runtime.Scenes, camera);
        Canvas.DrawAll(UiQuads);
    }

    internal void AddMesh(in MeshDraw draw, bool castsShadow)
    {
        var bounds = draw.Mesh.Bounds.Transformed(draw.World);
        // A tint below full alpha makes even an opaque material blend, and the mesh then casts no
        // shadow.
        var isTransparent = draw.Material.IsTransparent || draw.Tint.A < 1;
        if (frustum.Sees(bounds))
        {
            if (isTransparent)
                Transparent.Add(draw);
            else
                Opaque.Add(draw);
        }

        // Slides the box along the sunlight until its top reaches y = 0: a top of 4 and sunlight
        // along (0.45, -1, 0.35) move it by (1.8, -4, 1.4). The joined box spans the shadow's
        // path, so a mesh out of view can still cast into it. This relies on sunlight that points
        // downwards.
        var toGround = Lighting.SunDirection * (bounds.Max.Y / -Lighting.SunDirection.Y);
        if (castsShadow && !isTransparent && frustum.Sees(bounds.Join(new Bounds(bounds.Min + toGround, bounds.Max + toGround))))
            ShadowCasters.Add(draw);
    }

    internal void AddFlat(FlatRenderer flat)
    {
        if (!frustum.Sees(flat.WorldBounds))
            return;
        // Searching from the end and stopping at an equal order keeps equals in scene order: 1
        // added to 0, 1, 2 lands just before the 2.
        var index = flats.Count;
        while (index > 0 && flats[index - 1].SortOrder > flat.SortOrder)
            index--;
        flats.Insert(index, flat);
    }

    void CollectWorld(SceneLoader scenes, Camera camera)
    {
        var view = camera.View;
        (frustum, Lighting) = (new Frustum(view), camera.Lighting);
        foreach (var scene in (ReadOnlySpan<Scene>)[scenes.Active, scenes.Kept])
        {
            for (var i = 0; i < scene.Roots.Count; i++)
                Visit(scene.Roots[i]);
        }

        // Blending needs what lies behind to be drawn first; distance is measured to each mesh's
        // origin, not its bounds.
        Transparent.Sort((a, b) => Distance(b).CompareTo(Distance(a)));
        foreach (var flat in flats)
            flat.WriteQuads(flat.OnTop ? OnTopQuads : WorldQuads, view);

        float Distance(in MeshDraw draw) => Vector3.DistanceSquared(draw.World.Translation, view.Position);
    }

    void Visit(SceneObject node)
    {
        // Returning here leaves out the whole subtree, not just this node.
        if (!node.IsActive || node.Transform is RectTransform)
            return;
        foreach (var component in node.Components)
        {
            if (component is Renderer { IsRunning: true } renderer)
                renderer.Draw(this);
        }
        foreach (var child in node.Transform.Children)
            Visit(child.Object);
    }
}
