using Crustworks.Game;
using static Crustworks.Content.DeliveryPlan;

namespace Crustworks.Content;

/// <summary>The delivery table, the delivery boy with his route, and the take-away. The delivery manager finds its objects by name.</summary>
public static class DeliveryArea
{
    const float RoundTripSeconds = 12, TurnDegreesPerSecond = 720;

    // The boy leaves a box that finds the table empty lying there for a while. Without that he takes every box as it comes while
    // he loads, and the take-away's worker, who only takes a full stack, finds one only while the boy is out; with a fast boy and
    // a kitchen of a box a second that is never. Five seconds gather six boxes, the worker's largest stack, from a box a second.
    const float TableEntryPauseSeconds = 5;

    // Around the table, clear of everybody's way. A height makes a box lie askew on its neighbour.
    static readonly (float X, float Z, float Height)[] FloorPoints =
    [
        (-1.5f, -4.2f, 0), (-2.2f, -4.9f, 0), (-1.4f, -5.3f, 0), (-1.85f, -4.6f, 0.11f), (-2.1f, -6.1f, 0), (-1.2f, -6.4f, 0), (-1.6f, -5.8f, 0.11f),
        (-0.3f, -6.6f, 0), (-0.9f, -7.3f, 0), (0.2f, -7.5f, 0), (-0.45f, -7, 0.11f), (5.2f, -2.2f, 0), (6.1f, -2.4f, 0), (5.7f, -1.95f, 0.11f),
    ];

    static readonly Mesh Fittings = DeliveryModels.Fittings(), Markings = DeliveryModels.Markings(), Pavement = PavementModels.Build();
    static readonly Mesh[] Rugs = [.. TableModels.ByLevel.Select((_, i) => DeliveryModels.Rug(TableModels.SizeAt(i + 1)))];

    /// <summary>Hands the scene root the templates and timings that go with this area.</summary>
    public static void Configure(PizzaBootstrap root)
    {
        root.pizzaBoxPrefab = new Template<PizzaBox>(Box);
        root.pizzaBoxDesignMaterials = [.. PizzaBoxLook.Designs];
        root.pizzaTablesPrefabs = [.. TableModels.ByLevel.Select((mesh, i) => TableOnItsRug(mesh, level: i + 1))];
        root.deliveryRoundTripBaseDuration = RoundTripSeconds;
        root.deliveryTurnSpeed = TurnDegreesPerSecond;
        root.deliveryTableEntryPause = TableEntryPauseSeconds;
    }

    public static SceneObject Build()
    {
        var area = new SceneObject("Delivery");
        area.AddChild("Fittings").Add(new MeshRenderer(Fittings));
        area.AddChild("Pavement").Add(new MeshRenderer(Pavement) { Accent = Palette.Basil });
        area.AddChild("Markings").Add(new MeshRenderer(Markings) { CastsShadow = false });
        area.AddLettering("DELIVERY", DoorMat with { Y = 0.04f }, pitch: 90, new(2.7f, 0.55f), Palette.Cream);

        area.AddChild("table", Table);
        area.AddChild("pizzaParent", Table with { Y = TableHeight });
        CountSigns.ForTable(area, Table + new Vector3(0, 0, -1.75f));
        AddFloorPoints(area.AddChild("pizzaOnGround"));
        area.Adopt(PeopleTemplates.DeliveryBoy());
        AddRoute(area.AddChild("Route"));
        area.Adopt(TakeAwayTemplate.Build());
        return area;
    }

    /// <summary>Adds an empty marker that faces along a direction.</summary>
    internal static Transform AddSpot(this SceneObject parent, string name, Vector3 at, Vector3 facing)
    {
        var spot = parent.AddChild(name, at).Transform;
        spot.LocalRotation = Rotations.Look(facing);
        return spot;
    }

    /// <summary>Adds the writing on a sign: upright at a pitch of 0, lying on the ground at 90.</summary>
    internal static WorldLabel AddLettering(this SceneObject parent, string text, Vector3 at, float pitch, Vector2 size, Color color)
    {
        var label = parent.AddChild("Lettering", at)
            .Add(new WorldLabel(TextStyles.Heading(size.Y, color)) { Text = text, Size = size with { Y = size.Y * 1.5f } });
        label.Transform.LocalRotation = Rotations.Euler(pitch, 0, 0);
        return label;
    }

    static Template TableOnItsRug(Mesh mesh, int level) => new(() =>
    {
        var table = new SceneObject($"Table {level}").Add(new MeshRenderer(mesh)).Object;
        table.AddChild("Rug").Add(new MeshRenderer(Rugs[level - 1]) { CastsShadow = false });
        return table;
    });

    static PizzaBox Box()
    {
        var box = new SceneObject("Pizza Box");
        return box.Add(new PizzaBox { meshRenderer = box.Add(new MeshRenderer(PizzaBoxLook.Mesh)), materials = [.. PizzaBoxLook.Designs] });
    }

    static void AddFloorPoints(SceneObject floor)
    {
        const float Twist = 47, Tilt = 9;
        foreach (var (i, (x, z, height)) in FloorPoints.Index())
            floor.AddChild("Floor Point", new(x, height + 0.02f, z)).Transform.LocalRotation = Rotations.Euler(height > 0 ? Tilt : 0, i * Twist, 0);
    }

    static void AddRoute(SceneObject route)
    {
        // He backs into his place, and ends that stretch facing just the way he waits.
        route.AddSpot("Waiting Point", BoyWaiting, Route[3] - BoyWaiting);

        // Each point faces the way he reaches it; on the first, that is what makes him walk face first.
        foreach (var (i, point) in Route.Index())
            route.AddSpot($"p{i + 1}", point, point - (i is 0 or 3 ? BoyWaiting : Route[i - 1]));
    }
}
