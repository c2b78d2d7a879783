/*
 * Checks when coming back to the game may show an app-open ad and what holds it back.
 * ShowsOnReturn is the common probe: it lets time pass, leaves and returns, and looks at the kind
 * of card on screen. The waits add up from one probe to the next within a test, so the order of
 * the calls is part of each case.
 */
using Crustworks.Advertising;
using Crustworks.Platform;
using Crustworks.Services;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class AppOpenAdTests
{
    static bool ShowsOnReturn(TestGame game, double after = 0)
    {
        // Runtime.Step takes seconds, whereas the game's own Step counts frames.
        game.Runtime.Step(after);
        game.LeaveAndReturn();
        return game.AdCard?.Kind == AdCardKind.AppOpen;
    }

    [Fact]
    public void ReturningShowsACardThatIsNoTaskAndNotAgainWithinFifteenSeconds()
    {
        using var game = TestGame.Start();
        game.Step(5);
        game.Events.Clear();
        game.Runtime.SetPaused(true);
        // Leaving alone brings no card; only the return does.
        Assert.Null(game.AdCard);
        Assert.True(ShowsOnReturn(game));
        Assert.False(Ads.Instance!.HasFullScreenRunningTask);
        Assert.Equal(
            ["request_ad_splash", "show", "impression", "load", "show_ad_splash", "adRevenue", "Ad_Open_Show", "TrackAdImpression"],
            game.Events.Select(call => call.Name));
        game.WatchAd();

        // The refused return does not restart the wait, so 14 seconds and 1 more make the fifteen.
        Assert.False(ShowsOnReturn(game, after: 14));
        Assert.True(ShowsOnReturn(game, after: 1));
    }

    /// <summary>
    /// Volume 0 is the telling case: closing the card must bring back the player's setting, not
    /// full sound.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void CardSilencesTheGameFromTheMomentOfReturnAndLeavesThePlayersVolumeAlone(float volume)
    {
        var device = new NotingDevice();
        using var game = TestGame.Start(configure: options => options with { Audio = device });
        game.Step(5);
        AudioListener.Volume = volume;

        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        // No frame is stepped after the return, so the device must already be silent, while the
        // setting keeps its value.
        Assert.Equal((0, volume), (device.MasterVolume, AudioListener.Volume));

        game.WatchAd();
        Assert.Equal(volume, device.MasterVolume);
    }

    [Fact]
    public void FullScreenAdsNativeWindowsAndTheGamesOwnErrandsEachHoldTheCardBack()
    {
        using var game = TestGame.Start();
        new AdResults().Request(AdFormat.RewardedVideo);
        game.CloseAd();
        // Each wait stops just short of three seconds or goes just past them, so one cause is
        // tested at a time. The probe with the window open comes 3.9 seconds after the video, and
        // the one with the flag 3.1 seconds after the window closed. The last probe adds no time,
        // so the flag holds back one return only.
        Assert.False(ShowsOnReturn(game, after: 2.9));

        SplashAd.Instance!.OnOpenNativeWindow();
        Assert.False(ShowsOnReturn(game, after: 1));
        SplashAd.Instance.OnCloseNativeWindow();
        Assert.False(ShowsOnReturn(game, after: 2.9));

        game.User.IsSpecialBackgound = true;
        Assert.False(ShowsOnReturn(game, after: 0.2));
        Assert.True(ShowsOnReturn(game));
    }

    [Fact]
    public void VeryFirstLaunchIsSparedForThreeMinutes()
    {
        using var game = TestGame.Start();
        Assert.False(SplashAd.Instance!.CanShowSplashAdOnAppStart());
        Assert.False(ShowsOnReturn(game));
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        Assert.True(ShowsOnReturn(game));

        using var again = game.Restart();
        Assert.True(SplashAd.Instance.CanShowSplashAdOnAppStart());
    }

    /// <summary>
    /// The number counts load calls. With the ad switched off or ads not wanted it is 0, so none is
    /// even fetched.
    /// </summary>
    [Theory]
    [InlineData("switched off", 0)]
    [InlineData("no ads", 0)]
    [InlineData("failed start", 1)]
    [InlineData("no fill", 2)]
    [InlineData("time-out", 2)]
    public void ReturningShowsNothingWhenThereIsNoAd(string road, int loads)
    {
        using var game = TestGame.Boot(services: new()
        {
            RemoteConfig = { ["splash"] = $"{road != "switched off"}" },
            AdNetwork = road == "failed start" ? StartVerdict.Failure : StartVerdict.Success,
            AppOpen = road == "no fill" ? AdSupply.NoFill : road == "time-out" ? AdSupply.Broken : AdSupply.Fill,
        });
        // Set before the launch is finished, so that no load slips out first.
        game.User.IsNoAds.Value = road == "no ads";
        Assert.False(ShowsOnReturn(game.FinishLaunch(), after: 5));
        Assert.Equal(Enumerable.Repeat("load", loads), game.Events.Names("appOpen"));
        Assert.Equal(loads > 0, SplashAd.IsSplashAdClosed);
    }

    [Fact]
    public void NeitherARequestNorASecondReturnStacksACardOnTheOpenOne()
    {
        using var game = TestGame.Start();
        var results = new AdResults();
        game.LeaveAndReturn();
        results.Request(AdFormat.Interstitial);
        game.Step(4);
        Assert.Equal([AdResults.Nothing], results);
        // Twenty seconds are past the fifteen-second limit, so only the open card can prevent
        // another. One WatchAd must then leave the screen empty.
        ShowsOnReturn(game, after: 20);
        game.WatchAd();
        Assert.Null(game.AdCard);

        results.Request(AdFormat.Interstitial);
        game.WatchAd();
        Assert.Equal(AdResults.Shown(rewarded: false), results[1]);
    }
}
