/*
 * Boots a simulated game and checks when the banner ad appears, what it covers, what it reports
 * and what keeps it away. Game time moves only when a test runs the game, so each check sees the
 * state at a chosen moment. Faked services supply the remote values, fetch outcomes and ad supply,
 * while scene objects, log lines and recorded events show the result.
 */
using Crustworks.Advertising;
using Crustworks.Content;
using Crustworks.Services;
using Crustworks.Shell;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class BannerTests
{
    static bool IsBannerUp() => Runtime.Current.Scenes.Find("Sample Banner") is not null;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void BannerFollowsTheLaunchScreenAndFillsItsStrip(int width, int height)
    {
        using var game = TestGame.Boot(configure: options => options with { ScreenSize = new(width, height) });
        // Stops at whichever comes first, so the next assertion proves that the launch screen was
        // gone before a banner was up.
        game.RunUntil(() => Launch.Instance is null || IsBannerUp());
        Assert.False(IsBannerUp());
        game.RunUntil(IsBannerUp, timeout: 0.1);

        Assert.All([UIBanner.Instance!.Banner, game.Find("Sample Banner").Find("Strip")!.Rect], strip =>
        {
            // A strip that starts at the origin and ends at the full width times the scaled strip
            // height leaves no gap at the sides.
            Assert.Equal(0, strip.ScreenArea.Min.Length(), tolerance: 0.01);
            Assert.Equal(0, Vector2.Distance(new(width, Widgets.BannerStrip * Canvas.Scale), strip.ScreenArea.Max), tolerance: 0.01);
        });
    }

    [Fact]
    public void RefreshEarnsAgainUntilTheBannerIsHidden()
    {
        using var game = TestGame.Start();
        game.FrameTime = 0.25;
        game.Run(35);
        Assert.Single(game.Runtime.Scenes.AllObjects(), node => node.Name == "Sample Banner");
        BannerAd.Instance!.Hide();
        game.Run(35);

        Assert.False(IsBannerUp());
        // The names are read after both runs of 35 seconds, so revenue reported after Hide would
        // lengthen this list.
        Assert.Equal(["setHandler", "adRevenue", "adRevenue"], game.Events.Names("attribution"));
        Assert.Single(game.Events.Names("analytics"), "TopOn_show_all_banner");
        Assert.Equal(-100, Ads.Instance!.LastFullScreenAdCompleteTime);
    }

    [Theory]
    [InlineData("show_ad", "false")]
    [InlineData("banner_startlv", "1")]
    public void RemoteValuesKeepTheBannerAway(string key, string value)
    {
        using var game = TestGame.Start(services: new() { RemoteConfig = { [key] = value } });
        game.Run(2);
        Assert.DoesNotContain("ShowBanner", game.LogLines);
    }

    [Fact]
    public void BannerWaitsTenSecondsForRemoteValues()
    {
        using var game = TestGame.Boot(services: new() { Fetches = [FetchOutcome.Error] });
        // The tolerance admits 10.0 to 10.1 seconds, so a failed fetch doesn't bring the banner
        // forward.
        Assert.Equal(10.05, game.RunUntil(IsBannerUp), tolerance: 0.05);
    }

    [Theory]
    [InlineData(AdSupply.NoFill)]
    [InlineData(AdSupply.Broken)]
    public void FailedBannerIsAskedForAgainUntilOneShows(AdSupply supply)
    {
        using var game = TestGame.Start(services: new() { Banner = supply });
        game.Run(3);
        Assert.Equal(3, game.LogLines.Count(line => line == "ShowBanner"));
        Assert.False(IsBannerUp() || Ads.Instance!.HasFullScreenRunningTask);

        game.Services.Banner = AdSupply.Fill;
        game.Run(4);
        Assert.True(IsBannerUp());
        Assert.Single(game.Events.Names("banner"), "impression");
    }

    [Fact]
    public void BusyBannerUnitKeepsItsTask()
    {
        // With show_ad off the game requests no banner itself, which leaves the unit to the two
        // requests below.
        using var game = TestGame.Start(services: new() { RemoteConfig = { ["show_ad"] = "false" } });
        var (first, second) = (new AdResults(), new AdResults());
        first.Request(AdFormat.Banner);
        second.Request(AdFormat.Banner);
        game.Run(0.2);
        // The results are joined in request order: the first request is shown, and the second gets
        // nothing instead of taking over.
        Assert.Equal([AdResults.Shown(rewarded: false), AdResults.Nothing], first.Concat(second));
    }
}
