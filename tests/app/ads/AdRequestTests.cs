/*
 * Plays ad requests through a whole test game and checks what the player and the game get back
 * from them. A test starts or boots a game, asks for an ad, mostly through AdResults, and then
 * steps frames or watches the card until the callback arrives. Besides the callback's values, the
 * tests pin the frame it comes in, the events reported on the way, and the rules that refuse or
 * space out ads. Settings that launch has to see are changed between Boot and the end of the
 * launch.
 */
using Crustworks.Advertising;
using Crustworks.Analytics;
using Crustworks.Audio;
using Crustworks.Services;
using Crustworks.Shell;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class AdRequestTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this list starts empty every
    /// time.
    /// </summary>
    readonly AdResults results = [];

    /// <summary>
    /// A property rather than a field, since the manager is only there once a test has started its
    /// game. It shares its type's name: static members such as Instance resolve to the type, the
    /// rest to this object.
    /// </summary>
    static Ads Ads => Ads.Instance!;

    [Fact]
    public void WatchedVideoPaysAFrameAfterItsCloseAndReportsTheWholeFunnel()
    {
        using var game = StartWithoutBanner();
        var order = new List<string>();
        Ads.onShowFullScreenAdBegin += () => order.Add("begin");
        Ads.onShowFullScreenAdEnd += () => order.Add($"end after {results.Count} callbacks");
        // Drops what the launch reported, because the list below is compared in full.
        game.Events.Clear();

        results.Request(AdFormat.RewardedVideo, "Shop:Cash");
        Assert.True(Ads.HasFullScreenRunningTask);
        Assert.Null(game.AdCard);
        game.Step();
        Assert.Equal(5, game.RunUntil(() => game.AdCard!.SecondsLeft == 0), tolerance: 0.05);
        game.Click(game.Find("Finish Ad"));
        // The click alone pays nothing; the callback needs the next frame.
        Assert.Empty(results);
        game.Step();

        Assert.Equal([AdResults.Shown(rewarded: true)], results);
        // The end event is raised while the results are still empty, so its listeners run before
        // the callback.
        Assert.Equal(["begin", "end after 0 callbacks"], order);
        // A rewarded video also moves the interstitial's time stamp, and so takes part in the
        // spacing of interstitials.
        Assert.Equal((Time.Now, Time.LocalNow), (Ads.LastFullScreenAdCompleteTime, Ads.LastInterstitialTime));
        // The order matters as well as the names. The scene "Shop:Cash" is expected with its colon
        // turned into an underscore.
        Assert.Equal(
            [
                "request_ad_reward", "request_ad_reward_Level0", "request_ad_reward_Shop_Cash", "TopOn_Trigger_all_reward", "TopOn_Trigger_reward_Shop_Cash",
                "show", "impression", "TopOn_Show_reward_Shop_Cash", "TopOn_show_all_reward", "adRevenue", "Ad_Rewarded_Show", "TrackAdImpression",
                "show_ad_reward_Level0", "show_ad_reward", "show_ad_reward_Shop_Cash", "request_ad_reward_success",
            ],
            AdEvents(game, "rewarded"));
    }

    [Fact]
    public void InterstitialCanBeClosedOnlyAfterAMomentAndReportsTheWholeFunnel()
    {
        using var game = StartWithoutBanner();
        game.Events.Clear();
        results.Request(AdFormat.Interstitial, "Ad:Break");
        game.Step(2);
        // Two frames in, the close button is there but must not work yet.
        game.Click(game.AdCard!.Object.Find("Close Ad")!);
        Assert.True(game.AdCard.IsOpen);
        game.WatchAd();

        Assert.Equal([AdResults.Shown(rewarded: false)], results);
        // Here the scene keeps its colon in the request_ad_int event, while the TopOn events carry
        // it as Ad_Break.
        Assert.Equal(
            [
                "Ad:inter_click", "request_ad_int", "request_ad_int_Ad:Break", "request_ad_int_Level0",
                "TopOn_Trigger_all_inter", "TopOn_Trigger_inter_Ad_Break",
                "show", "impression", "TopOn_Show_inter_Ad_Break", "ad_inter_watch", "Ad:inter_show:succ", "show_ad_int", "show_ad_int_", "show_ad_int_Level0",
                "TopOn_Show_all_inter", "adRevenue", "Ad_Inter_Show", "TrackAdImpression", "request_ad_int_success", "inter_lv0_shownid0",
            ],
            AdEvents(game, "interstitial"));
    }

    [Fact]
    public void VideoClosedEarlyPaysNothingAndTimeAwayDoesNotCount()
    {
        using var game = TestGame.Start();
        results.Request(AdFormat.RewardedVideo);
        game.Run(1);
        // Two opposite corners, one unit in from the edge, must both hit the card, so it covers
        // the screen and no tap reaches the game below.
        Assert.All([Vector2.One, game.Runtime.ScreenSize - Vector2.One], point =>
            Assert.Same(game.AdCard, Canvas.GraphicAt(point)!.Object.GetInParents<AdCard>()));

        // Six seconds away would outlast the five-second video. If they counted, the early close
        // below would pay a reward.
        game.Runtime.SetPaused(true);
        game.Run(6);
        game.Runtime.SetPaused(false);
        Assert.Contains("[SplashAd] HasFullScreenRunningTask", game.LogLines);
        game.CloseAd();

        Assert.Equal([AdResults.Shown(rewarded: false)], results);
        Assert.Null(game.AdCard);
    }

    /// <summary>
    /// The number is the frame in which the refusal arrives. With 3, two frames must pass without a
    /// callback and the third must bring it.
    /// </summary>
    public static TheoryData<AdFormat, string, int> FailingRoads => new()
    {
        { AdFormat.RewardedVideo, "no fill", 3 },
        { AdFormat.Interstitial, "no fill", 3 },
        { AdFormat.RewardedVideo, "broken", 4 },
        { AdFormat.Interstitial, "broken", 4 },
        { AdFormat.RewardedVideo, "offline", 3 },
        { AdFormat.RewardedVideo, "failed start", 2 },
        { AdFormat.Interstitial, "silent start", 2 },
        { AdFormat.RewardedVideo, "ads off", 2 },
        { AdFormat.Banner, "advertiser off", 2 },
    };

    [Theory]
    [MemberData(nameof(FailingRoads))]
    public void RequestThatFindsNoAdEndsWithNothing(AdFormat format, string road, int frames)
    {
        // Each road spoils one thing and leaves the others at their working values, so the refusal
        // can only come from the road named.
        var supply = road == "no fill" ? AdSupply.NoFill : road == "broken" ? AdSupply.Broken : AdSupply.Fill;
        var verdict = road == "failed start" ? StartVerdict.Failure : road == "silent start" ? StartVerdict.NoAnswer : StartVerdict.Success;
        using var game = TestGame.Boot(services: new() { Rewarded = supply, Interstitial = supply, AdNetwork = verdict, Reachable = road != "offline" });
        ThirdPartAsset.Instance.EnableAds = road != "ads off";
        ThirdPartAsset.Instance.ProductDisabledAdvertisers = road == "advertiser off" ? [Advertiser.TopOn] : [];
        // Lets the start-up go by first, so that the frames counted below belong to the request
        // alone.
        game.Run(10);

        results.Request(format);
        game.Step(frames - 1);
        Assert.Empty(results);
        game.Step();
        Assert.Equal([AdResults.Nothing], results);
        Assert.False(Ads.HasFullScreenRunningTask);
    }

    /// <summary>
    /// With 0 seconds the second request comes before a frame has passed, and with 1 second it
    /// comes while the first ad is under way. The mixed pairs show that both full-screen formats
    /// share one slot.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.RewardedVideo, AdFormat.RewardedVideo, 0)]
    [InlineData(AdFormat.RewardedVideo, AdFormat.RewardedVideo, 1)]
    [InlineData(AdFormat.Interstitial, AdFormat.Interstitial, 0)]
    [InlineData(AdFormat.Interstitial, AdFormat.Interstitial, 1)]
    [InlineData(AdFormat.Interstitial, AdFormat.RewardedVideo, 1)]
    [InlineData(AdFormat.RewardedVideo, AdFormat.Interstitial, 1)]
    public void SecondRequestIsTurnedDownAndLeavesTheFirstAndItsSilenceAlone(AdFormat first, AdFormat second, double secondsBetween)
    {
        using var game = TestGame.Start();
        var music = MusicController.Instance!.AudioSource;
        results.Request(first);
        game.Run(secondsBetween);
        results.Request(second);
        game.Step(5);
        // The refusal is the first result in the list, since the first request answers only when
        // its ad closes. That is why the first ad's outcome is found at index 1.
        Assert.Equal([AdResults.Nothing], results);
        // A refused request must not switch the music back on while the first ad still runs.
        Assert.False(music.Enabled);

        game.WatchAd();
        Assert.Equal(AdResults.Shown(rewarded: first == AdFormat.RewardedVideo), results[1]);
        Assert.True(music.Enabled);
    }

    [Fact]
    public void ChainAsksOneUnitAFrameInTheOrderOfTheirIds()
    {
        using var game = TestGame.Boot();
        // Two entries for the same placement form one chain: a and b from the first, then c from
        // the second. They are set before the launch is finished, so that the start-up finds them.
        ThirdPartAsset.Instance.TopOnAndroid = new() { Units = [new(AdPlacement.Reward_FTF, "a", "b"), new(AdPlacement.Reward_FTF, "c")] };
        game.FinishLaunch().Services.Rewarded = AdSupply.Broken;
        results.Request(AdFormat.RewardedVideo);
        // Supply stays broken long enough for a and b to fail and is mended in time for c, which
        // alone earns an impression.
        game.Step(4);
        game.Services.Rewarded = AdSupply.Fill;
        game.Step();
        game.WatchAd();

        Assert.Equal(["a", "b", "c"], game.Events.Where(call => call is { Service: "rewarded", Name: "show" }).Select(call => call["unit"]));
        Assert.Equal("c", Assert.Single(game.Events, call => call.Name == "impression")["unit"]);
        Assert.Equal([AdResults.Shown(rewarded: true)], results);
    }

    [Fact]
    public void NoAdsSettingSkipsEverythingButVideosThePlayerAsksFor()
    {
        using var game = TestGame.Start();
        game.User.IsNoAds.Value = true;
        results.Request(AdFormat.Interstitial);
        results.Request(AdFormat.Banner);
        // Request leaves ignoreNoAds at its default, which lets the video through, so this refusal
        // has to be asked for directly.
        Ads.ShowRewardedVideo(results.Collect, AdPlacement.Reward_FTF, "Test", ignoreNoAds: false);
        // Skipped ads count as shown and rewarded, with no advertiser. No frame is stepped before
        // this check, so the callbacks must run inside the calls themselves.
        Assert.Equal(Enumerable.Repeat((true, true, Advertiser.None), 3), results);
        Assert.False(Ads.HasFullScreenRunningTask);

        results.Request(AdFormat.RewardedVideo);
        game.WatchAd();
        Assert.Equal(AdResults.Shown(rewarded: true), results[3]);
    }

    [Fact]
    public void CallbackThatThrowsIsLoggedAndItsTaskStillEnds()
    {
        using var game = TestGame.Start();
        Ads.ShowInterstitial((_, _, _) => throw new InvalidOperationException("Burnt"), AdPlacement.Inter_FTF, "Test");
        game.WatchAd();

        Assert.Contains(game.LogLines, line => line.StartsWith("[ads]System.InvalidOperationException: Burnt"));
        // The interstitial funnel ends with this event when the callback returns normally. Its
        // absence here shows that it depends on the callback getting through.
        Assert.DoesNotContain("inter_lv0_shownid0", game.Events.Names("analytics"));
    }

    [Fact]
    public void SceneChangeOffersAnInterstitialAfterTheFreeTimeAndThenOnceAnInterval()
    {
        using var game = TestGame.Start();
        var outcomes = new List<(bool, bool)>();
        // At 110 seconds the free time still holds. Ten seconds later notShowAd refuses, and the
        // next call, with no time added, does ask but finds no fill. That failure uses up no
        // interval, so the call after it may show at once. Sixty seconds after that ad is still
        // too soon, and one more second is enough.
        ChangeScene(after: 110);
        ChangeScene(after: 10, notShowAd: true);
        game.Services.Interstitial = AdSupply.NoFill;
        ChangeScene(after: 0);
        game.Step(3);
        game.Services.Interstitial = AdSupply.Fill;
        ChangeScene(after: 0);
        game.WatchAd();
        ChangeScene(after: 60);
        Assert.Equal([(false, false), (false, false), (true, false), (true, true), (false, false)], outcomes);

        // Only the start of the ad matters here, so the card is left open and its outcome is not
        // collected.
        ChangeScene(after: 1);
        Assert.True(Ads.HasFullScreenRunningTask);

        void ChangeScene(int after, bool notShowAd = false)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(after));
            SGame.Instance!.PlayInterstitial((asked, shown) => outcomes.Add((asked, shown)), "Home", notShowAd);
        }
    }

    /// <summary>
    /// Ruler "0" goes by time: 60 seconds are too few and 61 will do, though level 2 is refused
    /// even then. Ruler "1" goes by levels: the last ad was at level 3 and in_played is 2, so level
    /// 4 is refused and level 5 allowed with no wait.
    /// </summary>
    [Theory]
    [InlineData("0", 2, 61, false)]
    [InlineData("0", 4, 60, false)]
    [InlineData("0", 4, 61, true)]
    [InlineData("1", 4, 61, false)]
    [InlineData("1", 5, 0, true)]
    public void LevelGamesPaceByTimeOrByLevelsAsTheRulerSays(string ruler, int level, int seconds, bool allowed)
    {
        using var game = TestGame.Start(services: new() { RemoteConfig = { ["in_ruler"] = ruler, ["in_played"] = "2" } });
        Ads.PlayedInterstitialAds(3);
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal(allowed, Ads.CanPlayInterstitial(level));
        // The general check must agree with the one that the ruler selects.
        Assert.Equal(allowed, ruler == "0" ? Ads.CanPlayInterstitialByTime(level) : Ads.CanPlayInterstitialByLevel(level));
    }

    /// <summary>
    /// For the funnel tests, whose exact event lists a banner's own reports would upset.
    /// </summary>
    static TestGame StartWithoutBanner() => TestGame.Start(services: new() { RemoteConfig = { ["show_ad"] = "false" } });

    /// <summary>
    /// Keeps the calls of one ad format and of the four reporting services, in the order they were
    /// made. Other services, such as "appOpen", are left out.
    /// </summary>
    static IEnumerable<string> AdEvents(TestGame game, string kind) => game.Events
        .Where(call => call.Service == kind || call.Service is "analytics" or "designEvents" or "attribution" or "impressionTracker")
        .Select(call => call.Name);
}
