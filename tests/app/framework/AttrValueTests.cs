/*
 * Checks single saved values: how they bind to a store entry, when they write and announce, and
 * how they read malformed text. A value takes its key and default when made, and is loaded by Init
 * with a save manager that decides the key's prefix. Sets after that write to the store first and
 * then call the listeners. The tests read the driver's store directly to compare it with the value
 * in memory.
 */
using Crustworks.Framework;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class AttrValueTests : IDisposable
{
    readonly Driver run = new();
    /// <summary>
    /// Has no domain, so keys are used without a prefix.
    /// </summary>
    readonly SaveManager plain = new() { HasDataDomain = false };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A null domain still adds the underscore, while a manager without domains ignores the name it
    /// has.
    /// </summary>
    [Theory]
    [InlineData(true, "shop", "shop_Coins")]
    [InlineData(true, null, "_Coins")]
    [InlineData(false, "shop", "Coins")]
    public void BindingStoresTheDefaultUnderTheDomainsKey(bool hasDomain, string? domain, string key)
    {
        var coins = new IntAttrValue("Coins", 5);
        // The default of 5 applies only once Init runs. Until then the value is 0.
        Assert.Equal(0, coins.Value);

        coins.Init(new SaveManager { HasDataDomain = hasDomain, DataDomain = domain });

        Assert.Equal((5, 5), (coins.Value, run.Store.GetInt(key)));
    }

    [Fact]
    public void ListenersHearEverySetAfterItsWrite()
    {
        var coins = new IntAttrValue("Coins", 5);
        var heard = new List<(int Value, int Stored)>();
        coins.AddListener(null);
        coins.AddListener(Hear);
        coins.Init(plain);
        coins.Value = 6;
        coins.Value = 6;
        run.Store.SetInt("Coins", 99);
        coins.Refresh();
        coins.RemoveListener(Hear);
        coins.Value = 7;

        // AddListener calls at once, before anything is stored, hence (0, -1). Init gives (5, 5),
        // and setting 6 twice is announced twice. Refresh repeats the 6 in memory without reading
        // or overwriting the 99. The null listener is ignored, and the removed one misses the 7.
        Assert.Equal([(0, -1), (5, 5), (6, 6), (6, 6), (6, 99)], heard);

        void Hear(int value) => heard.Add((value, run.Store.GetInt("Coins", -1)));
    }

    [Fact]
    public void AnUnboundSetKeepsTheValueAndFailsBeforeAnyoneHears()
    {
        var speed = new FloatAttrValue("Speed", 1);
        var heard = new List<float>();
        speed.onChanged += heard.Add;

        // The value changes before the write fails, so 2 stays in memory until Init replaces it
        // with the default.
        Assert.Throws<InvalidOperationException>(() => speed.Value = 2);
        Assert.Equal(2, speed.Value);

        speed.Init(plain);
        Assert.Equal([1], heard);
        Assert.Equal(1, run.Store.GetFloat("Speed"));
    }

    [Fact]
    public void AnyNonZeroEntryIsTrueAndIsRewrittenAsOne()
    {
        run.Store.SetInt("On", 7);
        var flag = new BoolAttrValue("On", false);

        flag.Init(plain);

        Assert.Equal((true, 1), (flag.Value, run.Store.GetInt("On")));
    }

    /// <summary>
    /// Three or four digits are doubled, so 1a2 becomes 11AA22, and a missing alpha becomes FF.
    /// Other text gives the default, whose parts are clamped to 0 and 1: 0.5, -1 and 2 turn into
    /// 80, 00 and FF.
    /// </summary>
    [Theory]
    [InlineData("12ab34cd", "12AB34CD")]
    [InlineData("ff0000", "FF0000FF")]
    [InlineData("1a2", "11AA22FF")]
    [InlineData("1a23", "11AA2233")]
    [InlineData("red", "8000FFFF")]
    [InlineData("12345", "8000FFFF")]
    [InlineData(" ", "8000FFFF")]
    public void AColourIsNormalisedOrReplacedByItsDefault(string stored, string rewritten)
    {
        run.Store.SetString("Tint", stored);

        new ColorAttrValue("Tint", new Color(0.5f, -1, 2)).Init(plain);

        Assert.Equal(rewritten, run.Store.GetString("Tint"));
    }

    /// <summary>
    /// Unlike the numbers, a date writes nothing when its default is used, so malformed text stays
    /// in the store.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("some day")]
    public void AMissingOrMalformedDateGivesTheDefaultAndIsLeftAsItIs(string? stored)
    {
        if (stored is not null)
            run.Store.SetString("Day", stored);
        var (day, heard) = (new DateTimeAttrValue("Day", DateTime.UnixEpoch), new List<DateTime>());
        day.onChanged += heard.Add;

        day.Init(plain);

        Assert.Equal([DateTime.UnixEpoch], heard);
        Assert.Equal(stored ?? "absent", run.Store.GetString("Day", "absent"));
    }

    /// <summary>
    /// 14:07 at +08:00 is 06:07 UTC, and so 07:07 in winter Rome. On 27 October 2024 the clock
    /// shows 02:30 twice, and only the offset tells the two apart.
    /// </summary>
    [Theory]
    [InlineData("2024-07-05T14:07:09.123+02:00", "2024-07-05T14:07:09.123+02:00")]
    [InlineData("2024-03-05T14:07:09.123+08:00", "2024-03-05T07:07:09.123+01:00")]
    [InlineData("2024-10-27T02:30:00.000+02:00", "2024-10-27T02:30:00.000+02:00")]
    [InlineData("2024-10-27T02:30:00.000+01:00", "2024-10-27T02:30:00.000+01:00")]
    public void ALoadedDateKeepsItsInstantWhenSavedAgain(string stored, string rewritten)
    {
        run.Store.SetString("Day", stored);
        var day = DateInRome();

        day.Value = day.Value;

        Assert.Equal(rewritten, run.Store.GetString("Day"));
    }

    /// <summary>
    /// A time of unspecified kind is taken as UTC, so noon is stored as 13:00 at +01:00, while a
    /// local noon stays noon.
    /// </summary>
    [Theory]
    [InlineData(DateTimeKind.Local, "2024-01-05T12:00:00.000+01:00")]
    [InlineData(DateTimeKind.Utc, "2024-01-05T13:00:00.000+01:00")]
    [InlineData(DateTimeKind.Unspecified, "2024-01-05T13:00:00.000+01:00")]
    public void ADateIsStoredInLocalTime(DateTimeKind kind, string stored)
    {
        var day = DateInRome();

        // The earliest date leaves no room for a shift to an earlier time. Setting it just has to
        // succeed, since the next line overwrites the entry.
        day.Value = DateTime.SpecifyKind(DateTime.MinValue, kind);
        day.Value = new DateTime(2024, 1, 5, 12, 0, 0, kind);

        Assert.Equal(stored, run.Store.GetString("Day"));
    }

    /// <summary>
    /// Sets the clock's zone before the value is bound, so that loading and saving both use it.
    /// </summary>
    DateTimeAttrValue DateInRome()
    {
        // Built by hand, since a bare machine may have no time zone database.
        var summerTime = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1), LastSunday(month: 3, hour: 2), LastSunday(month: 10, hour: 3));
        run.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Rome", TimeSpan.FromHours(1), null, null, null, [summerTime]));
        var day = new DateTimeAttrValue("Day", DateTime.MinValue);
        day.Init(plain);
        return day;

        // Week 5 stands for the last such weekday of the month, and the time of day must be given
        // on the earliest date.
        static TimeZoneInfo.TransitionTime LastSunday(int month, int hour) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(DateTime.MinValue.AddHours(hour), month, week: 5, DayOfWeek.Sunday);
    }
}
