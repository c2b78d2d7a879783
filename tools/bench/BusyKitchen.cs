using Crustworks.Content;
using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>The dearest state of the game: everything bought, both boosts on and the counter busy, seen from the middle of the lines.</summary>
sealed class BusyKitchen : IDisposable
{
    const int MiddleLine = 4;

    readonly TestGame game;

    public BusyKitchen(Vector2 size)
    {
        game = TestGame.StartFrom(KitchenSaves.Everything, configure: options => options with { ScreenSize = size });

        // Left alone for minutes, the kitchen would end up behind the rating dialog and the ad break's card.
        game.Find<GameScreen>().RateScreenPrefab = null;
        game.Find<GameScreen>().adBreak = null;
        game.Bootstrap.SetGlobalSpeedMultiplier(2);
        game.Bootstrap.SetGlobalIncomeMultiplier(2);
        game.CameraRig.FocusOn(game.CameraRig.pivot with { X = FloorPlan.LineRoot(MiddleLine - 1).X }, duration: 0);
    }

    public Runtime Runtime => game.Runtime;

    public void Step() => game.Step();

    public void Dispose() => game.Dispose();
}
