/*
 * Plays the delivery area of a full kitchen for a minute and checks from above that walkers keep
 * clear of furniture and that customers appear and vanish under the station's roof. The first test
 * collects rounded ground points while the game runs, then compares them with the furniture's
 * triangle edges projected onto the floor. EdgesInTheWay and Distance do that geometry in world X
 * and Z, held as the X and Y of a Vector2. A second test limits the triangles per person.
 */
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class DeliveryAreaTests
{
    const float BodyRadius = 0.36f, Ankle = 0.15f, Hat = 2.4f;

    [Fact]
    public void NobodyWalksThroughFurnitureAndCustomersComeAndGoUnderTheRoof()
    {
        using var game = TestGame.StartFrom(KitchenSaves.Everything);
        var counter = game.Counter;
        var (boy, roof) = (game.Find("PizzaBoy2"), game.Find("Station").Get<MeshRenderer>()!.WorldBounds);
        var (visited, wasShown) = (new HashSet<Vector2>(), new HashSet<Consumer>());
        // 1200 frames of 0.05 seconds make 60 seconds of play.
        game.FrameTime = 0.05;
        for (var frame = 0; frame < 1200; frame++)
        {
            game.Step();
            Visit(boy);
            Visit(counter.staff!.Object);
            foreach (var customer in counter.Consumers.Select(customer => customer.View))
            {
                var at = Visit(customer.Object);
                // Add is true only when a customer has just become active, and Remove only when a
                // shown one has just been hidden, so the check runs on changes alone. Frame 0
                // merely records who is already there.
                if ((customer.Object.IsActive ? wasShown.Add(customer) : wasShown.Remove(customer)) && frame > 0)
                    Assert.True(at.X > roof.Min.X + 1.2f && at.X < roof.Max.X - 1.2f && at.Y < roof.Max.Z - 0.5f, $"{customer.Name} pops up or away at {at}.");
            }
        }

        // The margin of 1 exceeds BodyRadius, so dropping edges outside this range cannot hide a
        // collision.
        var (min, max) = (visited.Aggregate(Vector2.Min) - Vector2.One, visited.Aggregate(Vector2.Max) + Vector2.One);
        foreach (var renderer in game.Runtime.Scenes.FindAll<MeshRenderer>().Where(IsFurniture))
        {
            foreach (var (from, to) in EdgesInTheWay(renderer)
                .Where(edge => Vector2.Min(edge.From, edge.To).Y < max.Y && Vector2.Max(edge.From, edge.To).Y > min.Y))
                Assert.False(visited.Any(point => Distance(point, from, to) < BodyRadius), $"Somebody walks through '{renderer.Name}' near {from}.");
        }

        Vector2 Visit(SceneObject walker)
        {
            // Rounding to a tenth, such as 1.234 to 1.2, lets the set merge nearby points and
            // keeps the later search small.
            var point = Vector2.Round(OnGround(walker.Transform.Position) * 10) / 10;
            visited.Add(point);
            return point;
        }

        bool IsFurniture(MeshRenderer renderer) =>
            !renderer.Transform.IsWithin(boy.Transform) && renderer.Object.GetInParents<BoxCarrier>() is null && renderer.Object.Get<PizzaBox>() is null;
    }

    [Fact]
    public void PeopleStayWithinTheirTriangleBudget()
    {
        using var game = TestGame.Start();
        var counter = game.Counter;
        SceneObject[] people = [game.Find("PizzaBoy2"), counter.staff!.Object, .. counter.consumerPrefabs!.Select(template => template!.Build().Object)];
        Assert.All(people, person => Assert.InRange(person.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh.Indices.Length / 3), 1, 900));
    }

    static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    /// <summary>
    /// Takes the triangles that reach above the ankle and start below the hat, so flat floor and
    /// high roofs do not count. The remainder by 3 closes the triangle from corner 2 back to corner
    /// 0.
    /// </summary>
    static IEnumerable<(Vector2 From, Vector2 To)> EdgesInTheWay(MeshRenderer renderer) => renderer.Mesh.Indices.ToArray()
        .Select(index => renderer.Transform.ToWorld(renderer.Mesh.Vertices[index].Position))
        .Chunk(3)
        .Where(corners => corners.Max(corner => corner.Y) > Ankle && corners.Min(corner => corner.Y) < Hat)
        .SelectMany(corners => corners.Select((corner, i) => (OnGround(corner), OnGround(corners[(i + 1) % 3]))));

    /// <summary>
    /// Distance to the nearest point of a segment. For point (1, 1) and a segment from (0, 0) to
    /// (2, 0), along is 2 / 4 = 0.5 and the result is 1. An upright edge projects to a single
    /// point, and the floor of 1e-6 then prevents a division by zero.
    /// </summary>
    static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / Math.Max(1e-6f, Vector2.DistanceSquared(from, to)));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
