using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>The kitchen through the player's own camera, from the first view to the last purchase.</summary>
sealed class KitchenShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("kitchen-new", game => game.Run(0.5)),
        new("kitchen-guide", game => { game.Click(game.Line(1).Conveyor.UnlockButton); game.Run(4); }),
        new("kitchen-guide-upgrade", game =>
        {
            game.Click(game.Line(1).Conveyor.UnlockButton);
            game.Run(1);
            game.Click(game.Line(1).Dough.UnlockButton);
            game.Run(12);
        }),
        new("kitchen-half-built", game => Watch(game, x: 8)) { Save = KitchenSaves.HalfBuilt },
        new("kitchen-prices", game => Watch(game, x: 30)) { Save = EveryButtonUp },
        new("kitchen-full", game => Watch(game, x: 18.6f)) { Save = KitchenSaves.Everything },
    ];

    /// <summary>The most crowded that the aisles get, with the longest prices.</summary>
    static void EveryButtonUp(PreferenceStore store)
    {
        foreach (var line in Enum.GetValues<LineId>())
            store.AddLine((int)line, conveyor: 2, 3, 1, 3, 3, 3, 1, 3);
    }

    static void Watch(TestGame game, float x)
    {
        game.CameraRig.FocusOn(game.CameraRig.pivot with { X = x }, duration: 0);
        game.Run(25);
    }
}
