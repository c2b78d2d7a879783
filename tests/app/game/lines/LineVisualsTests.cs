using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class LineVisualsTests
{
    [Fact]
    public void APunchThatStartsDuringAnotherEndsAtTheTrueRest()
    {
        using var game = KitchenFixture.WithLine1(conveyor: 1, [3, 1, 3]);
        var (line, press) = (game.Line(1).Controller, game.Line(1).Pressing.View);
        var rest = press.ActionNode!.Position;

        // The second trigger comes while the press is still lowered. If it took that position as
        // its rest, the press would stay down for good, so the rest is recorded beforehand and
        // compared exactly.
        line.TriggerMachineAction(press, line.Trays[0]);
        game.Run(0.1);
        Assert.True(press.ActionNode.Position.Y < rest.Y - 0.1f);
        line.TriggerMachineAction(press, line.Trays[0]);
        game.Run(0.3);

        Assert.Equal(rest, press.ActionNode.Position);
    }

    [Fact]
    public void AReusedTrayShowsExactlyItsStageAndTheBeltStopsMakingNewOnes()
    {
        // The looks are indexed by the number of the tray's stage and list its active parts in
        // child order. Baked replaces the earlier layers, whereas the table and the box are added
        // to it.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [2, 1, 2, 2, 2, 1, 2]);
        var line = game.Line(1).Controller;
        string[][] looks =
            [[], ["Dough"], ["Rolled"], ["Pressed"], ["Sauce"], ["Topping"], ["Baked"], ["Baked", "Table"], ["Baked", "Table", "PizzaBoxAnimated Variant"]];
        // The warm-up lets the line create as many trays as it needs. From then on the object
        // count must stay the same, which only holds if finished trays are used again.
        game.Run(40);
        var objects = line.Object.Tree().Count;

        for (var i = 0; i < 100; i++)
        {
            game.Run(0.3);
            Assert.All(line.Trays, tray =>
            {
                Assert.Equal(looks[(int)tray.Stage], tray.Root.Transform.Children.ToArray().Where(part => part.Object.IsActive).Select(part => part.Name));
                Assert.Equal((Vector3.One, "Pizza Parent"), (tray.Root.Transform.LocalScale, tray.Root.Parent!.Name));
            });
        }
        Assert.Equal(objects, line.Object.Tree().Count);
    }

    [Theory]
    [InlineData(PizzaMachineType.Sauce)]
    [InlineData(PizzaMachineType.Topping)]
    [InlineData(PizzaMachineType.Baking)]
    public void AnEffectLastsItsFullTimeAlsoWhenItOverlapsTheOneBefore(PizzaMachineType type)
    {
        // The effect is the machine's first action child or, if it has none, the action node
        // itself.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [3, 1, 3, 3, 3, 1]);
        var (line, machine) = (game.Line(1).Controller, game.Line(1)[type].View);
        var effect = (machine.ActionChildren.FirstOrDefault() ?? machine.ActionNode!).Object;
        Assert.False(effect.IsActive);

        // Triggered again after 0.2 seconds, the effect must last 0.35 seconds from the second
        // trigger. If the first timer were still running, it would hide the effect after only
        // 0.15.
        line.TriggerMachineAction(machine, line.Trays[0]);
        game.Run(0.2);
        line.TriggerMachineAction(machine, line.Trays[0]);

        Assert.Equal(0.35, game.RunUntil(() => !effect.IsActive), 0.02);
    }

    [Fact]
    public void OnlyAnUnlockedLineScrollsItsBeltAndOnlyAnUnlockedRollerSpins()
    {
        using var game = KitchenFixture.WithLine1(conveyor: 1, [1], coins: 1000);
        var roller = game.Line(1).Rolling;
        Assert.NotEqual(0, BeltOffset(1));
        Assert.Equal((0, Quaternion.Identity), (BeltOffset(2), roller.View.ActionNode!.LocalRotation));

        // The turn of 54 degrees in 0.1 seconds means 540 degrees a second. Measuring over so
        // short a time keeps the angle below 180, where the shortest angle between two rotations
        // would become ambiguous.
        game.Press(roller.UnlockButton);
        var before = roller.View.ActionNode.LocalRotation;
        game.Run(0.1);
        Assert.Equal(54, Rotations.Angle(before, roller.View.ActionNode.LocalRotation), 0.1f);

        // A belt whose material properties were never set counts as offset 0, the same as one that
        // stands still.
        float BeltOffset(int line) =>
            game.Line(line).Controller.Object.Find("Belt")!.Get<MeshRenderer>()!.Properties?.GetVector(Material.MainTextureTransform)?.W ?? 0;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void ABillboardTurnsOnlyAboutTheVertical(bool faceAway, float forwardX)
    {
        // The camera is 10 to the side and 30 up. With the height ignored, the direction to it is
        // (1, 0, 0), and facing away gives (-1, 0, 0).
        using var driver = new Driver();
        driver.Add(new Camera()).Transform.Position = new(10, 30, 0);
        var sign = driver.Add(new WorldFaceCameraY { faceAwayFromCamera = faceAway });

        driver.Step();

        Assert.InRange(Vector3.Distance(Vector3.UnitX * forwardX, sign.Transform.Forward), 0, 1e-4f);
    }
}
