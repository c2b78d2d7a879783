/*
 * Claims the rewarded offers by video or by their plain button and checks that they pay the amount
 * shown, and only once. Open brings an offer up and returns its object, its video button and the
 * label with the promised amount. Play then clicks that button twice and ends the ad in the way
 * that Video names. The games come from IdleKitchen, whose lines stand still, and tests that
 * measure a payment set the balance to a known amount first. Counting onShowFullScreenAdBegin
 * shows how many clicks led to a request.
 */
using Crustworks.Advertising;
using Crustworks.Content;
using Crustworks.Game;
using Crustworks.Services;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>Every rewarded offer, played through the real scene.</summary>
public class OfferTests
{
    public enum Video
    {
        Watched,
        ClosedEarly,
        Unavailable,
    }

    /// <summary>
    /// Five offers times three outcomes make fifteen cases.
    /// </summary>
    public static MatrixTheoryData<string, Video> Claims => new(["offline", "bubble popup", "level-up", "bubble", "cash"], Enum.GetValues<Video>());

    [Theory]
    [MemberData(nameof(Claims))]
    public void AnOfferPaysWhatItShowsOnceAndOnlyForAWatchedVideo(string name, Video video)
    {
        using var game = name == "offline" ? IdleKitchen.After(TimeSpan.FromMinutes(45)) : IdleKitchen.Start();
        var (offer, button, shown) = Open(game, name);
        var promised = shown.Text.TrimStart('$');
        var requests = 0;
        Ads.Instance!.onShowFullScreenAdBegin += () => requests++;
        // Emptied after the offer has opened, so the final balance is exactly what the offer paid.
        game.Coins = 0;

        Play(game, button, video);
        // Only a popup that is still open for another choice answers this click.
        button.Clicked.Raise();
        game.Run(2);

        Assert.Equal(video == Video.Watched ? promised : "0", PizzaFormatting.FormatCurrency(game.Coins));
        // Only the popups let the player choose again after a failed video. The bubble and the
        // cash offer are gone after one try.
        var staysOpen = video != Video.Watched && offer.Get<RewardPopup>() is not null;
        Assert.Equal(staysOpen, offer.IsActive);
        // The double click in Play counts as one request, and the later click adds a second only
        // where the offer stayed open.
        Assert.Equal(staysOpen ? 2 : 1, requests);
    }

    [Theory]
    [InlineData("offline", "Close")]
    [InlineData("level-up", "No Thanks")]
    public void ThePlainClaimWorksAfterAFailedVideoAndPaysOnce(string name, string plainButton)
    {
        using var game = name == "offline" ? IdleKitchen.After(TimeSpan.FromMinutes(45)) : IdleKitchen.Start();
        var (popup, videoButton, _) = Open(game, name);
        // The promise is read before the failed video, so the plain claim must still pay the first
        // amount.
        var promised = popup.Find("Reward")!.GetInChildren<Label>()!.Text;
        game.Coins = 0;
        Play(game, videoButton, Video.ClosedEarly);

        game.Click(popup.Find(plainButton)!);
        // The second plain click and the late click on the video button fall into a claim already
        // under way and must neither pay nor open an ad.
        game.Click(popup.Find(plainButton)!);
        game.Click(videoButton);
        game.Run(4);

        Assert.Equal(promised, Rewards.Dollars(game.Coins));
        Assert.False(popup.IsAlive);
        Assert.Null(game.AdCard);
    }

    [Fact]
    public void LeavingTheBubblesPopupPaysNothing()
    {
        using var game = IdleKitchen.Start();
        var (popup, _, _) = Open(game, "bubble popup");
        game.Coins = 0;
        game.Click(popup.Find("Close")!);
        // Closing the popup also ends the bubble that led to it.
        Assert.Equal((0, false, false), (game.Coins, popup.IsAlive, game.Hud.FlyReward!.IsActive));
    }

    [Fact]
    public void AHugeRewardStopsAtTheLargestBalance()
    {
        using var game = IdleKitchen.After(TimeSpan.FromMinutes(45));
        var popup = game.AwaitPopup<OfflineEarning>();
        // Doubling int.MaxValue - 5 would overflow an int, and so would adding it to the 1,000
        // coins. Both the label and the balance must stop at int.MaxValue.
        popup.Initialize(game.Bootstrap, int.MaxValue - 5, 45);
        game.Coins = 1000;
        Assert.Equal(Rewards.Dollars(int.MaxValue), popup.doubleCoinText!.Text);

        Play(game, popup.Object.Find("Button")!.Get<Button>()!, Video.Watched);
        game.Run(2);
        Assert.Equal(int.MaxValue, game.Coins);
    }

    [Theory]
    [InlineData("Double Speed", Video.Watched, 2, 1)]
    [InlineData("Double Income", Video.Watched, 1, 2)]
    [InlineData("Double Speed", Video.ClosedEarly, 1, 1)]
    [InlineData("Double Income", Video.Unavailable, 1, 1)]
    public void ABoostStartsAfterAWatchedVideoAndCanOtherwiseBeTriedAgain(string name, Video video, float speed, float income)
    {
        using var game = IdleKitchen.Start();
        var boost = game.Find(name).Get<DoubleSpeedIncome>()!;
        var requests = 0;
        Ads.Instance!.onShowFullScreenAdBegin += () => requests++;
        Play(game, boost.Object.Get<Button>()!, video);
        // After a watched video this click meets a running boost and asks for nothing. After a
        // failed one it must send a second request.
        game.Click(boost);

        Assert.Equal((speed, income), (game.Bootstrap.GlobalSpeedMultiplier, game.Bootstrap.GlobalIncomeMultiplier));
        Assert.Equal((video == Video.Watched, video != Video.Watched), (boost.CountdownRoot!.IsActive, boost.AdLogo!.IsActive));
        Assert.Equal(video == Video.Watched ? 1 : 2, requests);
    }

    [Fact]
    public void ABoostLastsTwoMinutesOfPlayAndEveryTimerStandsStillDuringAnAd()
    {
        using var game = IdleKitchen.Start();
        var boost = game.Find("Double Speed").Get<DoubleSpeedIncome>()!;
        Play(game, boost.Object.Get<Button>()!, Video.Watched);
        Assert.Equal("02:00", boost.countDownText!.Text);
        // The wait for the cash offer uses up part of the boost, so its length is kept and added
        // to the rest further down.
        var played = game.RunUntil(() => game.Hud.adCash!.IsShowing, timeout: 41);

        game.Click(game.Find("Double Income"));
        var before = Timers();
        // With the ad open, 20 seconds may change neither the countdown, the cash bar nor the
        // bubble's position.
        game.Run(20);
        Assert.Equal(before, Timers());
        Assert.True(game.Hud.FlyReward!.IsActive);
        // After those 20 seconds closing the ad still earns the reward, as the income multiplier
        // of 2 below shows.
        game.CloseAd();

        played += game.RunUntil(() => game.Bootstrap.GlobalSpeedMultiplier == 1, timeout: 120);
        // Only the time before and after the ad is added up. The income boost began later, so it
        // is still running when the speed boost ends.
        Assert.Equal(120, played, tolerance: 0.2);
        Assert.Equal((2f, true), (game.Bootstrap.GlobalIncomeMultiplier, boost.AdLogo!.IsActive));

        (string, float, Vector2) Timers() => (boost.countDownText.Text, game.Hud.adCash!.progressBar!.FillAmount, game.Hud.FlyReward!.Rect.AnchoredPosition);
    }

    /// <summary>
    /// Every case waits until its offer can be claimed, so the caller may click at once. A name
    /// without a case of its own is treated as the cash offer.
    /// </summary>
    static (SceneObject Offer, Button Button, Label Shown) Open(TestGame game, string name)
    {
        switch (name)
        {
            case "offline":
                var offline = game.AwaitPopup<OfflineEarning>();
                return (offline.Object, ButtonOf(offline, "Button"), offline.doubleCoinText!);
            case "bubble popup":
                game.Click(game.AwaitBubble());
                var reward = game.AwaitPopup<FlyingReward>();
                return (reward.Object, ButtonOf(reward, "Button"), reward.rewardCoinText!);
            case "level-up":
                game.ReachNextStage();
                var levelUp = game.AwaitPopup<LevelUp>();
                return (levelUp.Object, ButtonOf(levelUp, "Triple"), levelUp.TripleText!);
            case "bubble":
                // The scene's bubble opens the popup, so the direct claim gets a button of its own here.
                var direct = game.Hud.Object.AddButton("Direct Claim", null, default, new(200)).OnClick(game.Hud.OnTimeRewardClick);
                return (game.AwaitBubble(), direct, game.Hud.FlyRewardNumberText!);
            default:
                var cash = game.Hud.adCash!;
                // Keeps the bubble from coming back during the wait for the cash offer.
                game.Hud.flyRewardInterval = float.MaxValue;
                game.RunUntil(() => cash.IsShowing, timeout: 41);
                return (cash.Object, ButtonOf(cash, "Medal"), cash.adRewardNumberText!);
        }

        static Button ButtonOf(Component offer, string button) => offer.Object.Find(button)!.Get<Button>()!;
    }

    /// <summary>Clicks, lets a second click through before the ad covers the screen, and sees the ad to its end.</summary>
    static void Play(TestGame game, Button button, Video video)
    {
        // The supply has to be cut before the click, because the click is what starts the request.
        if (video == Video.Unavailable)
            game.Services.Rewarded = AdSupply.NoFill;
        game.Click(button);
        button.Clicked.Raise();
        // An unavailable video shows no ad to close, so the last branch waits until Ads has
        // dropped the request. A click before that would meet a task still running.
        if (video == Video.Watched)
            game.WatchAd();
        else if (video == Video.ClosedEarly)
            game.CloseAd();
        else
            game.RunUntil(() => !Ads.Instance!.HasFullScreenRunningTask);
    }
}
