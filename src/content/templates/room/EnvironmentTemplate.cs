/*
 * Builds the scenery around the kitchen under one root: the room, the ground, the terrace, the
 * neighbourhood and the traffic. Meshes are made once in static fields and shared by the
 * renderers, which differ in their accent colours. The neighbourhood is placed by a seeded random
 * generator, so its layout depends on the exact order of the draws. The cars are moved by a single
 * looping clip on the road object.
 */
using static Crustworks.Content.FloorPlan;

namespace Crustworks.Content;

/// <summary>Everything that is only there to be looked at: the room, the street with its traffic, and the neighbourhood.</summary>
public static class EnvironmentTemplate
{
    const float TrafficLeft = -90, TrafficRight = 130, TrafficLapSeconds = 36;

    static readonly Mesh Ground = StreetModels.Ground(), Tree = StreetModels.Tree(), Bush = StreetModels.Bush();
    static readonly Mesh House = StreetModels.House(), Car = StreetModels.Car(), Terrace = BuildTerrace();
    static readonly Color[] Greens = [Color.Hex(0x5CB85C), Color.Hex(0x7CC653), Color.Hex(0x45A868)];
    static readonly Color[] Facades = [Color.Hex(0xFFE2A8), Color.Hex(0xFBC9B8), Color.Hex(0xCDE8E4), Palette.Cream];

    /// <summary>What the camera should clear to, so that nothing like an edge can show.</summary>
    public static Color Horizon => StreetModels.Grass;

    public static SceneObject Build()
    {
        var environment = new SceneObject("Environment");
        RoomTemplate.AddTo(environment.AddChild("Room"));
        environment.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        environment.AddChild("Terrace").Add(new MeshRenderer(Terrace));
        AddNeighbourhood(environment.AddChild("Neighbourhood"));
        AddTraffic(environment.AddChild("Traffic"));
        return environment;
    }

    /// <summary>
    /// All the furniture outside goes into one mesh and so needs one renderer. The price is that no
    /// single piece can be moved or hidden on its own.
    /// </summary>
    static Mesh BuildTerrace() => new MeshBuilder()
        .Repeat(4, (terrace, i) => terrace.Group(new(21.75f + i * 6.4f, 0, FrontWall - 5.2f),
            StreetModels.Parasol(i % 2 == 0 ? Palette.Tomato : Palette.Basil)))
        .Repeat(3, (terrace, i) => terrace.Group(new(25.1f + i * 6.75f, 0, FrontWall - 1.1f), DiningProps.FlowerBox))
        .Repeat(3, (terrace, i) => terrace.Group(new(20 + i * 13, 0, Kerb + 1), StreetModels.Lamp))
        .Group(new(-14, 0, Kerb + 1), StreetModels.Lamp)
        .Group(new(-16, 0, FrontWall - 1.5f), StreetModels.Bench)
        .Group(new(48, 0, FrontWall - 1.5f), StreetModels.Bench)
        .Build();

    static void AddNeighbourhood(SceneObject town)
    {
        // A fixed seed: the town is scattered, but the same in every run.
        var random = new Random(7);
        // Fills strips behind the kitchen and across the street, in 18 steps from x -88 to 116.
        // Adding, removing or reordering a call here shifts the random numbers for everything
        // placed after it.
        for (var x = -88f; x < 126; x += 12)
        {
            Place(House, Facades, new(x, 0, BackWall + 14));
            Plant(Tree, new(x + 6, 0, BackWall + 8));
            Plant(Tree, new(x + 5, 0, BackWall + 24));
            Plant(Tree, new(x, 0, FarKerb - 7));
            Plant(Bush, new(x + 1, 0, BackWall + 6));
            Plant(Bush, new(x + 6, 0, FarKerb - 5));
        }

        // Away points outwards from each side wall, so the same offsets serve both sides mirrored.
        foreach (var (wall, away) in ((float, float)[])[(LeftWall, -1), (RightWall, 1)])
        {
            for (var z = FrontWall + 4; z < BackWall; z += 6.5f)
            {
                Plant(Bush, new(wall + away * 2.8f, 0, z + 2));
                Plant(Tree, new(wall + away * 6, 0, z));
            }
            for (var lot = 0; lot < 5; lot++)
            {
                // The five lots lie 15, 27, 39, 51 and 63 from the wall.
                var x = wall + away * (15 + 12 * lot);
                Place(House, Facades, new(x, 0, FrontWall + 6));
                Place(House, Facades, new(x + away * 3, 0, FrontWall + 25));
                Plant(Tree, new(x + away * 5, 0, FrontWall + 14));
            }
        }

        // Moves a plant by up to 1 along x and z, scales it between 0.8 and 1.2 and turns it by up
        // to 70 degrees either way. Houses skip this and go through Place directly, so they stand
        // exactly where they are put and vary just in colour.
        void Plant(Mesh mesh, Vector3 near)
        {
            var plant = Place(mesh, Greens, near + new Vector3(Scatter(), 0, Scatter()));
            plant.LocalScale = new Vector3(1 + Scatter() * 0.2f);
            plant.LocalRotation = Rotations.Euler(0, Scatter() * 70, 0);
        }

        Transform Place(Mesh mesh, Color[] colors, Vector3 at) =>
            town.AddChild("Scenery", at).Add(new MeshRenderer(mesh) { Accent = colors[random.Next(colors.Length)] }).Transform;

        // From -1 up to, but not including, 1.
        float Scatter() => random.NextSingle() * 2 - 1;
    }

    static void AddTraffic(SceneObject road)
    {
        var lap = new Clip("Traffic", TrafficLapSeconds, loop: true);
        foreach (var (i, color) in Palette.Lines.Index())
        {
            var isNearLane = i % 2 == 0;
            // Even cars drive left in the near lane and odd ones right in the far lane. The model
            // is turned by 180 degrees for the near lane to face the way it goes.
            var (from, to, lane) = isNearLane ? (TrafficRight, TrafficLeft, StreetModels.NearLane) : (TrafficLeft, TrafficRight, StreetModels.FarLane);
            var car = road.AddChild("Car").Add(new MeshRenderer(Car) { Accent = color }).Transform;
            car.LocalRotation = Rotations.Euler(0, isNearLane ? 180 : 0, 0);
            // Spreads the cars evenly over the lap. The cast matters, because an integer division
            // would give 0 for all of them.
            var head = i / (float)Palette.Lines.Count;
            // The remainder wraps a car back to its start. One with a head of 0.25 begins a
            // quarter of the way along and jumps back after 27 of the 36 seconds. At the end of
            // the clip it is at 0.25 again, so the loop has no seam.
            lap.Position(car, time => new(float.Lerp(from, to, (time / TrafficLapSeconds + head) % 1), 0, lane));
        }
        road.Add(new Animator().AddState(lap));
    }
}
