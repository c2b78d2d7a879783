/*
 * Runs a production line built from its template and checks geometry and timing together: machine
 * order, punches, belt pattern, packing, button layout and the guide hand. Most tests start a game
 * from a save with one full line, advance it until a tray or tool reaches a given state, and then
 * measure world positions. The button test needs no running game, since it compares the built
 * templates of the lines directly.
 */
using Crustworks.Content;
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class LineTemplateTests
{
    static void OneFullLine(PreferenceStore store) => store.AddLine(1, conveyor: 1, 3, 1, 3, 3, 3, 1, 3);

    [Fact]
    public void TraysReachTheDoughMachineSoonAndTheOthersInWorkingOrder()
    {
        using var game = TestGame.StartFrom(OneFullLine);
        var line = game.Line(1).Controller;
        var places = line.Machines.Skip(1).Select(machine => machine.NormalizedPosition).ToList();
        // Sorting and removing duplicates changes nothing only if the positions already rise
        // strictly, so this catches both a wrong order and two machines in one place.
        Assert.Equal(places.Order().Distinct(), places);
        Assert.InRange(places[^1], 0, 1);

        game.RunUntil(() => line.Trays.Count > 0);
        var first = line.Trays[0];
        game.RunUntil(() => first.Stage == PizzaStageState.DoughAdded, timeout: 3);
    }

    [Theory]
    [InlineData(PizzaMachineType.Dough)]
    [InlineData(PizzaMachineType.Pressing)]
    [InlineData(PizzaMachineType.Table)]
    public void APunchWaitsClearOfThePizzaAndComesDownJustOnItsMiddle(PizzaMachineType type)
    {
        using var game = TestGame.StartFrom(OneFullLine);
        var line = game.Line(1).Controller;
        var tool = line.Machine(type).ActionNode!;
        var rest = tool.Position.Y;
        // Waits for the first downward move, so that the tray nearest to the tool is the one about
        // to be hit.
        game.RunUntil(() => tool.Position.Y < rest);
        var tray = line.Trays.MinBy(tray => Vector3.Distance(tray.Root.Transform.Position, tool.Position))!.Root;

        var moments = new List<(float Gap, float Offset)>();
        while (tool.Position.Y < rest - 0.001f)
        {
            // The gap runs from the tool's lowest point to the tray's highest. It is positive
            // while they are apart and negative once the tool presses in.
            var gap = BoundsOf(tool.Object).Min.Y - BoundsOf(tray).Max.Y;
            moments.Add((gap, (tool.Position - tray.Transform.Position).Flat().Length()));
            game.Step();
        }

        // Tuples compare by Gap first, so Min picks the deepest moment. There the tool may sink in
        // by at most 0.04, and its offset at that same moment must be within 0.1.
        Assert.InRange(moments.Min().Gap, -0.04f, 0);
        Assert.InRange(moments.Min().Offset, 0, 0.1f);
        // The loop has ended with the tool back at rest, where more than 0.2 must separate it from
        // the tray.
        Assert.True(BoundsOf(tool.Object).Min.Y > BoundsOf(tray).Max.Y + 0.2f);

        static Bounds BoundsOf(SceneObject part) => Renderer.BoundsOf(part, includeHidden: false)!.Value;
    }

    [Fact]
    public void TheBeltsPatternTravelsWithTheTrays()
    {
        using var game = TestGame.StartFrom(OneFullLine);
        game.Run(2);
        var belt = game.Find("Belt").Get<MeshRenderer>()!;
        var tray = game.Line(1).Controller.Trays[0].Root.Transform;
        var before = PatternUnderTray();
        game.Run(0.3);
        // The pattern repeats at every whole V, so only the fraction matters: a shift of 2 leaves
        // 0 and one of 0.999 leaves -0.001.
        Assert.Equal(0, MathF.IEEERemainder(PatternUnderTray() - before, 1), tolerance: 0.001);

        // Finds the texture V below the tray by interpolating between two belt vertices along
        // local Z, then applies the material's scale in Y and offset in W.
        float PatternUnderTray()
        {
            var (a, b) = (belt.Mesh.Vertices[0], belt.Mesh.Vertices[2]);
            var v = float.Lerp(a.Uv.Y, b.Uv.Y, (belt.Transform.ToLocal(tray.Position).Z - a.Position.Z) / (b.Position.Z - a.Position.Z));
            var scaleAndOffset = belt.Properties!.GetVector(Material.MainTextureTransform)!.Value;
            return v * scaleAndOffset.Y + scaleAndOffset.W;
        }
    }

    [Fact]
    public void ABoxSinksBelowTheBeltBeforeItsTrayLeavesAndTheTrayComesBackWhole()
    {
        using var game = TestGame.StartFrom(OneFullLine);
        var line = game.Line(1).Controller;
        game.RunUntil(() => line.Trays.Any(tray => tray.Stage == PizzaStageState.Packed));
        var tray = line.Trays.First(tray => tray.Stage == PizzaStageState.Packed);
        var box = tray.Root.Find("PizzaBox_Top")!.Transform;
        Assert.Equal([box], Showing().Select(renderer => renderer.Transform));

        // The box has to be well below the belt's surface while the tray still counts as packed,
        // or it would be seen vanishing.
        game.RunUntil(() => box.Position.Y < LineLayout.BeltTop / 2);
        Assert.Equal(PizzaStageState.Packed, tray.Stage);

        game.RunUntil(() => tray.Stage == PizzaStageState.EmptyTray);
        Assert.Equal([tray.Root], Showing().Select(renderer => renderer.Object));

        // The query runs anew on each call, so it reports what is visible at that moment.
        IEnumerable<Renderer> Showing() => tray.Root.GetAllInChildren<Renderer>().Where(renderer => renderer is { Enabled: true, Object.IsActive: true });
    }

    [Fact]
    public void ButtonsThatCanShowTogetherNeverOverlap()
    {
        var lines = Enumerable.Range(0, FloorPlan.LineCount).Select(LineTemplate.Build);
        var buttons = lines.SelectMany(line => line.GetAllInChildren<FlatCollider>()).ToList();
        Assert.Equal(14 * FloorPlan.LineCount, buttons.Count);

        // Undoing the camera's rotation turns the distance between two buttons into screen-aligned
        // X and Y. They overlap only if both are less than half the summed sizes: two buttons 2
        // wide overlap in X when closer than 2.
        var overlaps =
            from a in buttons
            from b in buttons
            where CanShowTogether(a.Object, b.Object)
            let distance = Vector3.Abs(Vector3.Transform(a.Transform.Position - b.Transform.Position, Quaternion.Conjugate(FloorPlan.FacingCamera)))
            let reach = (a.Size * a.Transform.WorldScale.X + b.Size * b.Transform.WorldScale.X) / 2
            where distance.X < reach.X && distance.Y < reach.Y
            select $"{a.Object.Parent} and {b.Object.Parent}";
        Assert.Empty(overlaps);

        // A machine shows one button at a time, and a locked line none but its own.
        static bool CanShowTogether(SceneObject a, SceneObject b) =>
            a.Parent != b.Parent && (a.Parent!.Parent != b.Parent!.Parent || !(OpensLine(a) || OpensLine(b)));

        static bool OpensLine(SceneObject button) => button is { Name: "Unlock Button", Parent.Name: "Production Machine" };
    }

    [Fact]
    public void ClickingWhereTheHandPointsUnlocksAndThenUpgradesTheDoughMachine()
    {
        using var game = TestGame.StartFrom(store => store.AddLine(1, conveyor: 1), coins: 10_000);
        // The first round unlocks the machine to level 1 and the second upgrades it to 2. The
        // guide is looked up again each time, so the click goes where it points by then.
        foreach (var level in (int[])[1, 2])
        {
            game.Click(game.Find("guide"));
            game.Run(0.3);
            Assert.Equal(level, game.Line(1).Dough.Level);
        }
    }
}
