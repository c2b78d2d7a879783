/*
 * Drives the main screen through its timed and one-off events: read-outs, popups, flying stars,
 * the roaming bubble, ad breaks, the rating request and offline pay. Tests start a game, often
 * with a screen size or ad supply of their own, move time on with Step, Run or RunUntil and then
 * read the Hud or look for popups in Scenes. RunUntil returns the time it took, which several
 * tests use as the measured result. Tests of saved state restart or quit the game and check what
 * was kept.
 */
using Crustworks.Content;
using Crustworks.Game;
using Crustworks.Services;
using Crustworks.Tools;
using Crustworks.UI;

namespace Crustworks.Tests;

public class GameScreenTests
{
    [Fact]
    public void TheReadOutsFollowTheProfileAndKeepTheirTextsWhileNothingChanges()
    {
        using var game = TestGame.Start(coins: 1500);
        var hud = game.Hud;
        var target = game.Bootstrap.DisplayedStageTarget;
        game.Bootstrap.AddStars(3);
        game.Step();
        Assert.Equal(["1", $"3/{target}", "$1.5K", "$0/s"], Texts());
        Assert.Equal(3f / target, hud.LevelProgress!.FillAmount);

        // Assert.Same compares references, so a step without a change must not build new strings,
        // even equal ones.
        var before = Texts();
        game.Step();
        Assert.All(before.Zip(Texts()), texts => Assert.Same(texts.First, texts.Second));

        string[] Texts() => [hud.LevelTxt!.Text, hud.StartPercentText!.Text, hud.coinText!.Text, hud.incomePerSecondText!.Text];
    }

    [Fact]
    public void TheMainButtonsShowOnceUnlockedAndAPopupOpensOnlyOnce()
    {
        using var game = TestGame.Start();
        string[] buttons = ["Double Speed", "Double Income", "Upgrades"];
        Assert.All(buttons, name => Assert.Null(game.Runtime.Scenes.Find(name)));
        game.User.PizzaMainButtonsUnlocked.Value = true;
        // The buttons must exist as soon as the flag is set, without a step.
        Assert.All(buttons, name => Assert.NotNull(game.Runtime.Scenes.Find(name)));

        game.Click(game.Find("Settings"));
        game.Hud.OnUpgradeClick();
        // Upgrades opened after Settings, so the second request must bring the open Settings
        // screen forward and not create another.
        game.Hud.OnSettingClick();
        var settings = Assert.Single(game.Runtime.Scenes.FindAll<SettingScreen>());
        Assert.True(settings.Transform.SiblingIndex > game.Find<Upgrades>().Transform.SiblingIndex);
    }

    [Fact]
    public void EveryAwardedStarFliesToTheCounterInTurn()
    {
        using var game = TestGame.Start();
        // Two awards of two and one stars share one queue: a single star is out at first and all
        // three are out after 0.4 seconds.
        game.Bootstrap.AddStars(2, FloorPlan.LineRoot(0));
        game.Bootstrap.AddStars(1, FloorPlan.LineRoot(0));
        var first = Assert.Single(Stars());
        game.Run(0.4);
        Assert.Equal((3, true, false), (Stars().Count(), first.trail1!.Object.IsActive, first.trail2!.Object.IsActive));
        game.Run(0.4);
        Assert.Equal((false, true), (first.trail1.Object.IsActive, first.trail2.Object.IsActive));

        // The star's last position is compared with the counter in the Hud's own coordinates, so
        // the screen position has to be converted first.
        game.RunUntil(() => !first.IsAlive, timeout: 0.4);
        var counter = game.Hud.TargetStarPosition!.Position.AsVector2();
        Assert.True(game.Hud.Object.Rect.TryScreenToLocal(counter, out var target));
        Assert.Equal(0, Vector2.Distance(target, first.Object.Rect.AnchoredPosition), tolerance: 0.5);
        game.Run(0.4);
        Assert.Empty(Stars());

        IEnumerable<Star> Stars() => game.Runtime.Scenes.FindAll<Star>();
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void TheBubbleRoamsForItsTimeOnTheScreenAndClearOfTheBanner(int width, int height)
    {
        using var game = TestGame.Start(configure: options => options with { ScreenSize = new(width, height) });
        // The banner strip is given in canvas units, so it is scaled to pixels before it is cut
        // from the bottom of the screen.
        var room = Rect.Between(new(0, Widgets.BannerStrip * Canvas.Scale), new(width, height));
        var bubble = game.AwaitBubble();
        var places = new HashSet<Rect>();
        // Add returns false for an area seen before, so a bubble that stops or repeats a place
        // ends the run early and misses the 15 seconds.
        Assert.Equal(15, game.RunUntil(() => !bubble.IsActive || !places.Add(bubble.Rect.ScreenArea)), tolerance: 0.05);
        Assert.All(places, place => Assert.True(room.Contains(place.Min) && room.Contains(place.Max)));
        // The hidden time is measured from the moment the bubble went away.
        Assert.Equal(30, game.RunUntil(() => bubble.IsActive, timeout: 31), tolerance: 0.05);
    }

    [Theory]
    [InlineData(AdSupply.Fill)]
    [InlineData(AdSupply.NoFill)]
    public void AnAdBreakIsAnnouncedOnlyWhenAnInterstitialIsReady(AdSupply supply)
    {
        using var game = TestGame.Start(services: new ServiceSettings { Interstitial = supply });
        var adBreak = game.Hud.adBreak!;
        game.Hud.adBreakInterval = 5;
        var texts = new List<string>();
        // The game is stepped by hand so that the text can be read on every frame. With the
        // interval at 5, the 540 frames must take in the whole countdown.
        for (var frame = 0; frame < 9 * 60; frame++)
        {
            game.Step();
            if (adBreak.Object.IsActive)
                texts.Add(adBreak.ProgressText!.Text);
        }

        if (supply == AdSupply.NoFill)
        {
            Assert.Empty(texts);
            return;
        }
        // Each text stays up for many frames, so Distinct reduces the list to the four numbers in
        // their order.
        Assert.Equal(["AD BREAK IN 4", "AD BREAK IN 3", "AD BREAK IN 2", "AD BREAK IN 1"], texts.Distinct());
        game.WatchAd();
        // Once the ad is over, neither the notice nor another ad may follow at once.
        game.Run(1);
        Assert.Equal((false, null), (adBreak.Object.IsActive, game.AdCard));
    }

    [Fact]
    public void TheRatingIsAskedForOnceAfterFourMinutesWithoutPopups()
    {
        // Without interstitials no ad break can interrupt the count, and the longer frames get
        // through the minutes in fewer steps.
        using var game = TestGame.Start(services: new ServiceSettings { Interstitial = AdSupply.NoFill });
        game.FrameTime = 0.25;
        // The 200 seconds count and the 100 with Settings open do not, so about 40 of the 240 are
        // left.
        game.Run(200);
        game.Hud.OnSettingClick();
        game.Run(100);
        game.Find<SettingScreen>().Object.Destroy();
        Assert.InRange(game.RunUntil(() => game.Runtime.Scenes.Find<RateScreen>() is not null, timeout: 41), 35, 41);

        using var again = game.Restart();
        again.FrameTime = 0.25;
        // 250 seconds would be enough for another request, so its absence shows that the first one
        // was saved.
        again.Run(250);
        Assert.Null(again.Runtime.Scenes.Find<RateScreen>());
    }

    [Fact]
    public void ClosingWhilePausedKeepsTheTimeAway()
    {
        using var game = IdleKitchen.Start();
        Assert.Null(game.Runtime.Scenes.Find<OfflineEarning>());
        // These 7 minutes pass before the pause and must not count. The 20 paused minutes and the
        // 10 after closing do, which makes 30.
        game.Clock.Advance(TimeSpan.FromMinutes(7));
        game.Runtime.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromMinutes(20));

        using var again = game.Restart(away: TimeSpan.FromMinutes(10));
        var popup = again.AwaitPopup<OfflineEarning>();
        // Offline pay is half the income for each minute, hence 15 for 30 minutes, and 30 of at
        // most 120 fills a quarter of the bar.
        var expected = again.Bootstrap.EstimatedIncomePerSecond * 15 * again.Bootstrap.Economy!.OfflineEarningMultiplier;
        Assert.Equal(("30m/120m", 0.25f, Rewards.Dollars((int)expected)), (popup.progressText!.Text, popup.progress!.FillAmount, popup.coinText!.Text));
    }

    [Fact]
    public void AStageReachedDuringAClaimGetsItsOwnPopupAfterwards()
    {
        using var game = IdleKitchen.Start();
        var stage = game.Bootstrap.CurrentStage;
        game.ReachNextStage();
        var first = game.AwaitPopup<LevelUp>();
        var promised = first.coinText!.Text;
        // The balance is emptied after the reward is noted, so what it holds after the claim is
        // the reward alone.
        game.Coins = 0;
        game.ReachNextStage();
        game.Run(0.5);
        game.Click(game.Find("No Thanks"));
        game.RunUntil(() => !first.IsAlive);
        // The first popup keeps its own stage and reward although another stage was reached while
        // it was open.
        Assert.Equal(($"{stage + 1}", promised), (first.LevelText!.Text, Rewards.Dollars(game.Coins)));

        var second = game.AwaitPopup<LevelUp>();
        Assert.Equal($"{stage + 2}", second.LevelText!.Text);
        var before = game.Coins;
        game.Click(game.Find("No Thanks"));
        game.Run(5);
        // The plain reward grows with the stage: divided by the new stage number, it must come to
        // between 200 and 399.
        Assert.InRange((game.Coins - before) / (stage + 2), 200, 399);
        Assert.Null(game.Runtime.Scenes.Find<LevelUp>());
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(1.0)]
    public void QuittingWithCoinsInTheAirLosesNone(double secondsIntoFlight)
    {
        using var game = IdleKitchen.After(TimeSpan.FromMinutes(5));
        // A fixed reward of 777 replaces the estimated one, so a single lost coin would show.
        game.AwaitPopup<OfflineEarning>().Initialize(game.Bootstrap, 777, 5);
        game.Coins = 0;
        game.Click(game.Find("Close"));
        game.Run(secondsIntoFlight);
        // At both moments some of the coins must still be in flight, or the quit below would prove
        // nothing.
        Assert.InRange(game.Coins, 0, 776);

        game.Runtime.Quit();
        // Flushed is read in place of the live store, so quitting has to credit the rest and also
        // write it out.
        Assert.Equal(777, ((MemoryStore)game.Store).Flushed.GetInt("crustworks_Coins"));
    }
}
