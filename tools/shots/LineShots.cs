/*
 * Takes one close-up in each of three lines of a full kitchen, after running long enough for
 * pizzas to reach the machines.
 */
using Crustworks.Content;

namespace Crustworks.Tools;

/// <summary>The machines at work, from close by.</summary>
sealed class LineShots : IShotList
{
    const float SecondsToFillTheBelt = 12;

    public IEnumerable<Shot> Shots =>
    [
        Closeup("line-dough", line: 0, LineLayout.RollerZ + 1),
        Closeup("line-toppings", line: 1, LineLayout.ToppingZ),
        Closeup("line-boxing", line: 2, LineLayout.BinZ - 0.5f),
    ];

    static Shot Closeup(string name, int line, float z) => new(name, game =>
    {
        // Far beyond the zoom's range, so the camera ends at its nearest.
        game.CameraRig.Zoom(float.MaxValue);
        game.CameraRig.FocusOn(FloorPlan.LineRoot(line) + new Vector3(0.5f, 0, z), duration: 0);
        game.Run(SecondsToFillTheBelt);
    })
    { Save = KitchenSaves.Full };
}
