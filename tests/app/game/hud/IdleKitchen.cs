using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>A kitchen with one full line that stands still: it has an income estimate, but only the offers change the balance.</summary>
static class IdleKitchen
{
    public static TestGame Start() => StartWith(stamp: "");

    public static TestGame After(TimeSpan away) => StartWith($"{(Driver.StartTime - away).UtcTicks}");

    static TestGame StartWith(string stamp)
    {
        var game = TestGame.StartFrom(store => store.AddFullLine(1).SetString(GameScreen.OfflineLastSeenTicksKey, stamp)).StopLines();
        game.Run(0.5);
        return game;
    }
}
