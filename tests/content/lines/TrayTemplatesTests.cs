/*
 * Checks that a tray's box encloses the mesh of each pizza stage, whichever of the three lines the
 * tray is built for.
 */
using Crustworks.Content;

namespace Crustworks.Tests;

public class TrayTemplatesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBoxCoversEveryStageBecauseUnfinishedPizzasArePackedToo(int line)
    {
        var tray = TrayTemplates.ForLine(line).Build();
        var box = tray.Find("PizzaBox_Top")!.Get<MeshRenderer>()!;
        var stages = tray.GetAllInChildren<MeshRenderer>().Where(part => part != box && part.Object != tray).ToList();

        Assert.Equal(7, stages.Count);
        // Joining a stage's bounds to the box's leaves the size unchanged only if the stage lies
        // inside, so a difference above 0.0001 means that something sticks out.
        Assert.All(stages, stage => Assert.InRange(Vector3.Distance(box.WorldBounds.Size, box.WorldBounds.Join(stage.WorldBounds).Size), 0, 1e-4f));
    }
}
