/*
 * Checks what reaches the analytics and attribution services: user properties, ad revenue, load
 * reports, remote design settings and test groups. Most tests start a simulated game, call a
 * reporting method and compare the recorded service calls in order. Restarting a game keeps its
 * store, which is how the tests tell a cached value from a freshly delivered one. Several tests
 * clear the events first, because starting the game records calls of its own.
 */
using Crustworks.Advertising;
using Crustworks.Analytics;
using Crustworks.Platform;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class ReportTests
{
    static IEnumerable<(string, object?)> UserProperties(TestGame game) =>
        game.Events.Where(call => call.Service == "userProperties").Select(call => (call.Name, call["value"]));

    /// <summary>
    /// The campaigns contain the separators of the stored text, a pipe and a colon, and percent
    /// sequences that look like escapes already. Each must survive saving and loading unchanged.
    /// </summary>
    [Theory]
    [InlineData("Summer sale")]
    [InlineData("spring|network:Forged")]
    [InlineData("https://example.test/a")]
    [InlineData("50% off, 7C: %7C %257C %%3A")]
    public void AttributionComesBackWholeAtTheNextStart(string campaign)
    {
        using var game = TestGame.Start(services: new()
        {
            Attribution = new() { ["network"] = "Flyer", ["campaign_id"] = "", ["campaign_name"] = campaign, ["other"] = "x" },
        });
        (string, object?)[] expected = [("install_network", "Flyer"), ("campaign_name", campaign)];
        Assert.Equal(expected, UserProperties(game));
        // Only the first two characters of the campaign are compared, since they come before
        // anything that needs escaping. The empty campaign_id is stored, yet gives no user
        // property.
        Assert.StartsWith("network:Flyer|campaign_id:|campaign_name:" + campaign[..2], game.Store.GetString("singular_attributionInfo"));

        // With nothing delivered at the second start, the properties can come only from the store.
        game.Services.Attribution = [];
        using var again = game.Restart();
        Assert.Equal(expected, UserProperties(again));
    }

    [Fact]
    public void AttributionThatComesBeforeAnalyticsIsCopiedWhenItIsUp()
    {
        // Attribution arrives at once but analytics needs a second, so nothing is set at 0.9
        // seconds and the property appears by 1.1.
        using var game = TestGame.Boot(services: new() { Delays = { Attribution = 0, Dependencies = 1 } });
        game.Run(0.9);
        Assert.Empty(UserProperties(game));
        game.Run(0.2);
        Assert.Equal([("install_network", "Organic")], UserProperties(game));
    }

    /// <summary>
    /// Zero revenue drops adRevenue in the first case and the switch drops it in the third, while
    /// TrackAdImpression is sent in all three.
    /// </summary>
    [Theory]
    [InlineData(0, ZephraAdType.Interstitial, true, "Ad_Inter_Show TrackAdImpression")]
    [InlineData(0.01, ZephraAdType.Banner, true, "adRevenue TrackAdImpression")]
    [InlineData(0.01, ZephraAdType.RewardedVideo, false, "TrackAdImpression")]
    public void OnlyPositiveRevenueIsReportedAndOnlyWhenSwitchedOn(double revenue, ZephraAdType kind, bool isTracked, string calls)
    {
        using var game = TestGame.Boot();
        ThirdPartAsset.Instance.TrackMaxAdIAI = isTracked;
        game.Events.Clear();
        TrackAd.TrackTopOnAIA(new AdImpression(revenue, "EUR", "{}"), kind);
        Assert.Equal(calls.Split(' '), game.Events.Select(call => call.Name));
    }

    /// <summary>
    /// The code -3 becomes "_3" after the underscore, giving ad_int_failed__3. A load of 5 seconds
    /// is named 5, one of 20.5 falls under 30, and one of 30.5 is called slow. The second daily
    /// call adds no event.
    /// </summary>
    [Fact]
    public void LoadReportsSpellCodesAndTimesIntoTheirNames()
    {
        using var game = TestGame.Start();
        var reports = GAWrapper.Instance!;
        game.Events.Clear();
        reports.loadInterstitialFailed(AdPlacement.Splash, -3);
        reports.Ad_loadTime(Time.Now - 5, rewardAd: false);
        reports.Ad_loadTime(Time.Now - 20.5, rewardAd: true);
        reports.Ad_loadTime(Time.Now - 30.5, rewardAd: false);
        reports.DE_EnterPeoplePerDay();
        reports.DE_EnterPeoplePerDay();

        Assert.Equal(
            [
                "load_int_all_failed", "load_int_failed_B", "ads:interstitial:load_failed", "ad_int_failed__3",
                "load_int_succ_5", "load_reward_succ_30", "load_int_succ_slow", "enter_people_per_day",
            ],
            game.Events.Select(call => call.Name));
    }

    [Fact]
    public void DesignSettingsFallBackOnTheirCacheAndTheRewardTimerSkipsPauses()
    {
        using var game = TestGame.Start(services: new() { DesignSettings = { ["slices"] = "6", ["spicy"] = "0", ["name"] = "six" } });
        // "0" reads as false against a default of true, while "six" is no number and gives the
        // default 8.
        Assert.Equal((6, false, 8), (GAWrapper.GetRemoteInt("slices", 8), GAWrapper.GetRemoteBool("spicy", true), GAWrapper.GetRemoteInt("name", 8)));
        game.Services.Reachable = false;
        using var offline = game.Restart();
        Assert.Equal((6, false, "none"), (GAWrapper.GetRemoteInt("slices", 8), GAWrapper.GetRemoteBool("spicy", true),
            GAWrapper.GetRemoteString("name", "none")));

        GAWrapper.Instance!.StartRewardTimer("video");
        // Of three spans of 1.2 seconds the middle one is paused, so 2.4 seconds count and 2 is
        // returned. Counting the pause would make it 3.6.
        foreach (var isPaused in new[] { false, true, false })
        {
            offline.Runtime.SetPaused(isPaused);
            offline.Run(1.2);
        }
        Assert.Equal(2, GAWrapper.Instance.StopRewardTimer("video"));
    }

    [Fact]
    public void TestGroupsSplitEvenlyAndStayAsDrawn()
    {
        using var run = new ProfileDriver();
        var drawn = DrawGroups();
        Assert.InRange(drawn.Count(isA => isA), 35, 65);
        // The second round uses new objects, the same names and later clock times, so equal
        // answers mean that each group was remembered and not drawn again.
        Assert.Equal(drawn, DrawGroups());

        List<bool> DrawGroups() => [.. Enumerable.Range(0, 100).Select(index =>
        {
            var test = new ABTest();
            run.Clock.Advance(TimeSpan.FromMilliseconds(7));
            test.Init($"trial{index}");
            return test.A;
        })];
    }
}
