/*
 * Follows the start of the app services: dependency check, default values, remote fetch, then the
 * analytics events that wait for them. Each test sets the faked network, fetch outcomes or
 * switches, runs game time and reads the recorded calls, whose order matters. Restarts carry the
 * store over, so the tests also cover what one run leaves for the next: the count of days, the
 * first-open flag and the cached remote values.
 */
using Crustworks.Analytics;
using Crustworks.Platform;
using Crustworks.Services;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class ServicesStartUpTests
{
    /// <summary>
    /// Keeps the open events and those marked [qz], so that other analytics calls don't disturb the
    /// exact lists.
    /// </summary>
    static IEnumerable<string> Opens(TestGame game) => game.Events.Names("analytics").Where(name => name.Contains("open") || name.StartsWith("[qz]"));

    /// <summary>
    /// The restarts come 11, 13 and 31 hours after the first start. From noon, for example, that is
    /// 23:00, then 01:00 and 19:00 of the next day, so the last two runs both count as day two.
    /// </summary>
    [Fact]
    public void OpenEventsCountDistinctDays()
    {
        using var first = TestGame.Start();
        Assert.Equal(["[qz]init ads", "first_open"], Opens(first));
        using var sameDay = first.Restart(TimeSpan.FromHours(11));
        Assert.Equal(["[qz]init ads", "open"], Opens(sameDay));
        using var nextDay = sameDay.Restart(TimeSpan.FromHours(2));
        Assert.Equal(["[qz]init ads", "open", "open_day2"], Opens(nextDay));
        using var thatEvening = nextDay.Restart(TimeSpan.FromHours(18));
        Assert.Equal(["[qz]init ads", "open", "open_day2"], Opens(thatEvening));
    }

    [Fact]
    public void WithoutNetworkEarlyEventsWaitAndFollowTheNextOne()
    {
        using var game = TestGame.Boot(services: new() { Reachable = false });
        Track.LogEvent("a:1");
        Track.LogEventPlus("b:2");
        game.Run(1);
        Assert.Empty(game.Events.Names("analytics"));
        // Defaults are set even without a network, but the two events are held back.
        Assert.Equal(["setDefaults"], game.Events.Names("remoteConfig"));

        Track.LogFirebaseEvent("c");
        game.Services.Reachable = true;
        game.RunUntil(() => RemoteConfig.IsReady, timeout: 1);
        // The waiting events follow the next event sent, so "c" comes before them. LogEvent turned
        // the colon of "a:1" into an underscore, while LogEventPlus kept the one in "b:2".
        Assert.Equal(["c", "a_1", "b:2", "[qz]init ads", "first_open"], game.Events.Names("analytics"));
    }

    /// <summary>
    /// The last outcome in a list repeats, so a lone Error fails three times. A fetch that is still
    /// pending isn't tried again, which leaves the Success behind it unused.
    /// </summary>
    [Theory]
    [InlineData(new[] { FetchOutcome.Error }, 3, false, "Fetch failed for unknown reason")]
    [InlineData(new[] { FetchOutcome.Throttled, FetchOutcome.Canceled, FetchOutcome.Success }, 3, true, "Fetch throttled until ")]
    [InlineData(new[] { FetchOutcome.Pending, FetchOutcome.Success }, 1, false, "Latest Fetch call still pending.")]
    public void FailedFetchIsTriedAgainAfterTwoSecondsAndThreeTimesAtMost(FetchOutcome[] fetches, int attempts, bool isReady, string logged)
    {
        using var game = TestGame.Start(services: new() { Fetches = fetches, Delays = { Fetch = 0 } });
        game.Run(6);

        var times = game.Events.Where(call => call.Name == "fetch").Select(call => call.Time).ToList();
        Assert.Equal((attempts, isReady), (times.Count, RemoteConfig.IsReady));
        // The zero fetch delay leaves just the two-second wait between calls. With a single
        // attempt there are no pairs, and this check passes without comparing anything.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(2, (pair.Second - pair.First).TotalSeconds, tolerance: 0.03));
        Assert.Contains(game.LogLines, line => line.StartsWith("[ads]" + logged));
    }

    [Theory]
    [InlineData(true, DependencyStatus.Missing)]
    [InlineData(false, DependencyStatus.Available)]
    public void NothingIsSentOrFetchedWhenTheServicesCannotStart(bool isEnabled, DependencyStatus dependencies)
    {
        using var game = TestGame.Boot(services: new() { Dependencies = dependencies });
        ThirdPartAsset.Instance.EnableFirebase = isEnabled;
        // The switch has to be set before this wrapper is added, because the wrapper is what
        // starts the services.
        game.FinishLaunch().Add(new FirebaseWrapper());
        Track.LogEvent("lost");
        game.Run(1);

        Assert.DoesNotContain(game.Events, call => call.Service is "analytics" or "remoteConfig" or "userProperties");
        Assert.Equal(isEnabled ? 1 : 0, game.Events.Names("appServices").Count);
        // A run that couldn't report its opening still counts as the first open, so a later run
        // can report it.
        Assert.True(game.User.IsFirstOpen.Value);
    }

    [Fact]
    public void RemoteValuesThatWereReadAreCachedForARunThatCannotFetch()
    {
        var remote = new Dictionary<string, string>
        {
            ["show_ad"] = "false",
            ["free_ad_t"] = $"{(1L << 32) + 7}",
            ["noads_price_ru"] = "59",
            ["rate_lv"] = "9",
        };
        using var game = TestGame.Boot(services: new() { RemoteConfig = remote });
        // Before the launch has finished, the properties give their built-in defaults.
        Assert.Equal((true, 120, "49", 60), Read());
        game.FinishLaunch();
        // The value for free_ad_t is 4294967303, which doesn't fit an int. Its low 32 bits are
        // kept, which gives 7. The interval has no remote value here and stays at 60.
        Assert.Equal((false, 7, "59", 60), Read());
        Assert.False(RemoteConfig.IsTempTheme);
        // The fallback of -1 tells a cached 0 from an entry that was never written.
        Assert.Equal((0, 1), (game.Store.GetInt("ga_show_ad", -1), game.Store.GetInt("ga_temp_theme")));

        game.Services.Fetches = [FetchOutcome.Pending];
        using var again = game.Restart();
        Assert.Equal((false, 7, "59", 60), Read());
        // The first run was sent 9 for rate_lv but never read it, so nothing was cached and the
        // default 2 comes back.
        Assert.Equal(2, RemoteConfig.RateLevel);

        static (bool, int, string, int) Read() =>
            (RemoteConfig.ShowAd, RemoteConfig.FreeAdsSeconds, RemoteConfig.RemoveAdsRussiaPrice, RemoteConfig.InterstitialInterval);
    }

    [Fact]
    public void EveryKeyThatAPropertyReadsHasItsDefaultRegistered()
    {
        using var run = new Driver();
        var defaults = new Dictionary<string, object>();
        RemoteConfig.Init(defaults);
        Assert.Empty(run.LogLines);

        // Each read logs its key and value, and the lists are compared in order. A new property
        // therefore needs a default registered at the matching position, and the count of 40 has
        // to grow with it.
        foreach (var property in typeof(RemoteConfig).GetProperties())
            property.GetValue(null);
        Assert.Equal(40, defaults.Count);
        Assert.Equal(defaults.Select(entry => $"key: {entry.Key}, value: {entry.Value}"), run.LogLines.Where(line => line.StartsWith("key: ")));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, true, false)]
    [InlineData(DevicePlatform.Android, false, true)]
    [InlineData(DevicePlatform.IPhone, true, true)]
    public void LoggerWritesLinesAndShowsToastsInTurnEachBehindItsSwitch(DevicePlatform platform, bool lines, bool toasts)
    {
        using var game = TestGame.Start(services: new() { Platform = platform });
        (ThirdPartAsset.Instance.ShowDetailAdLog, ThirdPartAsset.Instance.ShowAndroidToast) = (lines, toasts);
        Logger.LogError("one");
        Logger.LogWarning("two");

        // The query is lazy: the game runs only when ToList reads it below. The looks come 1, 3
        // and 5 seconds after the messages, when the first toast, the second and none are up.
        var seen = new[] { 1, 2, 2 }.Select(seconds =>
        {
            game.Run(seconds);
            return game.Runtime.Scenes.Find("Toast")?.GetInChildren<Label>()!.Text;
        });
        Assert.Equal(toasts && platform == DevicePlatform.Android ? ["one", "two", null] : [null, null, null], seen.ToList());
        Assert.Equal(lines, game.LogLines.Contains("[ads]one"));
    }
}
