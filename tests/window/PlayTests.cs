/*
 * Checks the game in its window against an in-process rehearsal, its save file and its event log.
 * Photograph draws the rehearsal with the studio, and a PlayedWindow must then come to show the
 * same picture. Clicks go to the points where the rehearsal has its buttons, so the rehearsal has
 * to make each move that changes what is clicked or compared next. The desktop, data folder and
 * studio belong to one test, since xUnit builds the class anew for each.
 */
using Crustworks.Game;
using Crustworks.Services;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>Plays the real executable with real clicks. A headless rehearsal of the same moves says where to click and what to see.</summary>
[Collection(nameof(Studio))]
public sealed class PlayTests : IDisposable
{
    const string CoinsKey = "crustworks_Coins";

    static readonly string LineKey = PizzaSaveKey.GetConveyorLevelKey(LineId.Line1);
    static readonly string DoughKey = PizzaSaveKey.GetMachineLevelKey(LineId.Line1, PizzaMachineType.Dough);

    readonly VirtualDesktop desktop = new();
    readonly DataFolder data = new();
    readonly Studio studio = new();

    public void Dispose()
    {
        studio.Dispose();
        desktop.Dispose();
        data.Dispose();
    }

    [Fact]
    public void TheOpeningIsPlayedAndKeptOverARestart()
    {
        using var rehearsal = TestGame.Boot();
        // The tuple is evaluated from left to right, so the launch is photographed before
        // FinishLaunch moves the same game on.
        var (launch, locked) = (Photograph(rehearsal), Photograph(rehearsal.FinishLaunch()));
        Picture running;
        using (var window = new PlayedWindow(desktop, data))
        {
            window.UntilItShows("the new kitchen", locked, insteadOf: launch);
            Buy(rehearsal.Line(1).Conveyor.UnlockButton, LineKey);
            Buy(rehearsal.Line(1).Dough.UnlockButton, DoughKey);
            running = Photograph(rehearsal);
            window.UntilItShows("the running line", running, insteadOf: locked);

            // A comparison with null is false, so the wait below can only end if the coins were
            // already in the save here.
            var coins = data.SavedInt(CoinsKey);
            window.Until("earnings in the save", () => data.SavedInt(CoinsKey) > coins);
            window.Close();
            window.AssertEndsCleanly();

            void Buy(SceneObject button, string key)
            {
                // Found before the rehearsal clicks, because the purchase may change the button.
                // The window then gets the very same point.
                var point = Driver.ScreenPointOf(button);
                rehearsal.Click(point);
                rehearsal.Run(3);
                window.Click(point);
                // The click takes effect in another process, so the level of 1 in the save is what
                // shows that it landed.
                window.Until($"{key} in the save", () => data.SavedInt(key) == 1);
            }
        }

        // The first process has been disposed of by now, so any later rise in the coins comes from
        // the second one.
        var coinsAtClose = data.SavedInt(CoinsKey);
        using var again = new PlayedWindow(desktop, data);
        again.UntilItShows("the same line", running, insteadOf: locked);
        again.Until("more earnings", () => data.SavedInt(CoinsKey) > coinsAtClose);
        Assert.Equal((1, 1), (data.SavedInt(LineKey), data.SavedInt(DoughKey)));
    }

    [Theory]
    [InlineData("INT", false)]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    public void ASignalTakesTheQuitPath(string signal, bool whileMinimised)
    {
        using var window = new PlayedWindow(desktop, data);
        // The first banner event shows that the game is under way, so the signal does not arrive
        // during start-up.
        window.Until("the game to run", () => data.CountEvents("banner", "show") > 0);
        if (whileMinimised)
            window.Minimise();
        window.Process.Signal(signal);
        window.AssertEndsCleanly();
        Assert.True(data.SavedInt(CoinsKey) > 0);
    }

    [Fact]
    public void ADamagedSaveGivesWayToItsBackupAndThePlayerIsTold()
    {
        // Cut off inside a property name, so it cannot be parsed, while the backup is whole and
        // holds 4321 coins to recognise it by.
        data.Write("save.json", """{"version": 1, "in""");
        data.Write("save.json.bak", """{"version": 1, "ints": {"crustworks_Coins": 4321, "crustworks_PizzaProgressInitialized": 1}}""");
        using var window = new PlayedWindow(desktop, data);
        window.Until("the toast", () => data.Read("events.jsonl").Contains("backup has been loaded"));
        window.Close();
        // AssertEndsCleanly would not do here, as it demands empty errors and this run has to
        // report the backup.
        Assert.Contains("backup has been loaded", window.Process.WaitForExit().Errors);
        Assert.Equal(4321, data.SavedInt(CoinsKey));
    }

    [Fact]
    public void TheBannerFollowsTheLaunchAndRestoringTheWindowShowsTheAppOpenCard()
    {
        Picture withoutBanner;
        // The same kitchen without a banner, so that Shows judges only the samples which the
        // banner changes.
        using (var plain = TestGame.Start(services: new ServiceSettings { Banner = AdSupply.NoFill }))
            withoutBanner = Photograph(plain);
        using var rehearsal = TestGame.Start();
        var kitchen = Photograph(rehearsal);
        rehearsal.LeaveAndReturn();
        var card = Photograph(rehearsal);
        var closeButton = Driver.ScreenPointOf(rehearsal.Find("Close Ad"));

        using var window = new PlayedWindow(desktop, data);
        window.UntilItShows("the banner", kitchen, insteadOf: withoutBanner);
        Assert.Equal(0, data.CountEvents("appOpen", "show"));

        window.Minimise();
        window.Restore();
        window.UntilItShows("the card", card, insteadOf: kitchen);
        Assert.Equal(1, data.CountEvents("appOpen", "show"));

        // The card ignores its close button for the first moment.
        window.Until("the kitchen again", () =>
        {
            window.Click(closeButton);
            return window.Capture().Shows(kitchen, card);
        });
    }

    /// <summary>The game's picture once what has just begun to move has settled.</summary>
    Picture Photograph(TestGame game)
    {
        // Photographing moves the game on by 1.2 seconds, which later steps of a rehearsal start
        // from.
        game.Run(1.2);
        studio.Draw(game.Runtime);
        // Picture reads its samples while it is constructed, so the studio can draw the next one
        // without changing this one.
        return new Picture(studio.Pixel);
    }
}
