using Crustworks.Content;

namespace Crustworks.Tools;

/// <summary>The machines at work, from close by.</summary>
sealed class LineShots : IShotList
{
    const float Distance = 16, SecondsToFillTheBelt = 12;

    public IEnumerable<Shot> Shots =>
    [
        Closeup("line-dough", line: 0, LineLayout.RollerZ + 1),
        Closeup("line-toppings", line: 1, LineLayout.ToppingZ),
        Closeup("line-boxing", line: 2, LineLayout.CutterZ),
    ];

    static Shot Closeup(string name, int line, float z) => new(name, game =>
    {
        game.Run(SecondsToFillTheBelt);
        game.LookAt(FloorPlan.LineRoot(line) + new Vector3(0.5f, 0, z), Distance);
    })
    { Save = KitchenSaves.Full };
}
