/*
 * Checks how the ad system gets from launch to a loaded video, and what delays or stops it on the
 * way. The tests choose how remote values, consent and the network behave, then read the recorded
 * service calls or ask HasVideo whether the start-up got through. Others cover a repeated start, a
 * second manager and the timers that run afterwards.
 */
using Crustworks.Advertising;
using Crustworks.Analytics;
using Crustworks.Platform;
using Crustworks.Services;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class AdStartUpTests
{
    sealed class UnconfiguredProvider : AdProvider
    {
        public override Advertiser Advertiser => Advertiser.VantorAd;

        /// <summary>
        /// Not an iterator, so it throws at the call itself and not at the first step through its
        /// waits.
        /// </summary>
        public override IEnumerable<Wait> Init(AdSdkConfig param) => throw new InvalidOperationException("Started without settings.");
    }

    static bool HasVideo() => Ads.Instance!.IsRewardedVideoReady(AdPlacement.Reward_FTF);

    /// <summary>
    /// A fetch that succeeds brings the question after 0.45 seconds. One that stays pending must
    /// not block it for good, so it comes after 8.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Success, 0.45)]
    [InlineData(FetchOutcome.Pending, 8)]
    public void ConsentIsAskedWhenRemoteValuesArriveOrAfterEightSeconds(FetchOutcome fetch, double seconds)
    {
        using var game = TestGame.Boot(services: new() { Fetches = [fetch] });
        Assert.Equal(seconds, game.RunUntil(() => game.Events.Names("consent").Count > 0), tolerance: 0.05);
        game.RunUntil(HasVideo, timeout: 1);

        // A second start must change nothing: the list below still holds each network call once.
        Ads.Instance!.InitOnMainThread();
        game.Step(2);
        Assert.Equal(["setDebugLogging", "requestUserLocation", "start"], game.Events.Names("adNetwork"));
    }

    [Theory]
    [InlineData(ConsentOutcome.UpdateError, "could not be updated")]
    [InlineData(ConsentOutcome.FormError, "could not be loaded")]
    public void ConsentErrorIsLoggedAndAdsStartAllTheSame(ConsentOutcome consent, string error)
    {
        using var game = TestGame.Start(services: new() { Consent = consent });
        Assert.Equal(1, game.ExpectError(error));
        Assert.True(HasVideo());
    }

    [Fact]
    public void AdsWaitForTheConsentFormAndEachQuestionIsAskedOnce()
    {
        using var game = TestGame.Start(services: new() { Consent = ConsentOutcome.Required, Region = "FR" });
        // While the form is open, the network must not have received a single call.
        Assert.Empty(game.Events.Names("adNetwork"));
        game.Click(game.Find("Consent Form").Find("Decline")!);
        game.Run(1);
        Assert.True(HasVideo());
        game.Click(game.Find("GDPR Dialog").Find("Accept")!);
        // The two answers are independent: declining the form does not stop the dialog from
        // setting the personalized level.
        Assert.Equal(GdprLevel.Personalized, game.Runtime.Service<IAdNetwork>().GdprLevel);

        using var again = game.Restart();
        Assert.True(HasVideo());
        // The restarted game has its video without a click, so the earlier answers were kept.
        Assert.Null(again.Runtime.Scenes.Find("Decline"));
    }

    [Fact]
    public void AdsComeOnceTheNetworkIsBack()
    {
        using var game = TestGame.Start(services: new() { Reachable = false });
        // Longer than the eight seconds after which consent is asked anyway, so only the missing
        // network can be holding the video back.
        game.Run(12);
        Assert.False(HasVideo());
        game.Services.Reachable = true;
        game.RunUntil(() => HasVideo() && game.Runtime.Scenes.Find("Sample Banner") is not null, timeout: 6);
    }

    [Fact]
    public void ProviderWithoutSettingsStopsTheStartUp()
    {
        using var game = TestGame.Boot();
        // The failing provider comes first, so TopOn behind it shows whether the start-up went on.
        Ads.Instance!.ProviderFactories = [() => new UnconfiguredProvider(), () => new TopOn()];
        game.FinishLaunch();
        game.ExpectError("未配置参数");
        Assert.False(Ads.Instance.IsAdInited(Advertiser.TopOn));
    }

    [Fact]
    public void SecondManagerLeavesTheFirstAndItsSettingsInPlace()
    {
        using var game = TestGame.Start();
        var (first, settings) = (Ads.Instance, ThirdPartAsset.Instance);
        var second = game.Add(new Ads());
        game.Step();
        Assert.Equal((false, first, settings), (second.IsAlive, Ads.Instance, ThirdPartAsset.Instance));
    }

    /// <summary>
    /// The hold is on at first and over after 5 seconds. Each step of 1800 seconds sets off the
    /// timers, which hold the pause back again. Four log lines fit two timers going off in two such
    /// steps.
    /// </summary>
    [Fact]
    public void RefreshTimersRepeatAndHoldPausesBackForFiveSeconds()
    {
        using var game = TestGame.Start();
        // Keeps app-open cards from appearing on the returns below.
        game.User.IsNoAds.Value = true;
        Assert.False(IsPauseForwarded(after: 0));
        Assert.True(IsPauseForwarded(after: 5));
        Assert.False(IsPauseForwarded(after: 1800));
        Assert.False(IsPauseForwarded(after: 1800));
        Assert.Equal(4, game.LogLines.Count(line => line is "LoadIfNoAdsSchedule" or "ReloadRewardedVideo"));

        bool IsPauseForwarded(double after)
        {
            game.Runtime.Step(after);
            game.LeaveAndReturn();
            // Removing the lines lets the next call see only its own pause.
            return game.LogLines.RemoveAll(line => line == "OnApplicationPause: True") > 0;
        }
    }
}
