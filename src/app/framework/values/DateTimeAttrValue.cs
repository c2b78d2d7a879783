using System.Globalization;

namespace Crustworks.Framework;

/// <summary>Stored as local time with its UTC offset. A value that isn't of the local kind is taken as UTC.</summary>
public sealed class DateTimeAttrValue(string name, DateTime defaultValue) : AttrValue<DateTime>(name, defaultValue)
{
    const string StoredForm = "yyyy-MM-ddTHH:mm:ss.fffzzz";

    // In the hour that repeats when the clocks go back, the wall-clock time alone doesn't tell which instant was loaded.
    DateTimeOffset? loaded;

    public event Action<DateTime>? onChanged { add => listeners += value; remove => listeners -= value; }

    static TimeZoneInfo Zone => Time.Clock.LocalTimeZone;

    // Nothing is written back: a default such as "now" must not become the stored date.
    private protected override void Load() => SetInMemory(Read());

    private protected override DateTime Read()
    {
        if (!DateTimeOffset.TryParse(Store.GetString(Name, ""), CultureInfo.InvariantCulture, DateTimeStyles.None, out var instant))
            return Default;
        loaded = TimeZoneInfo.ConvertTime(instant, Zone);
        return DateTime.SpecifyKind(loaded.Value.DateTime, DateTimeKind.Local);
    }

    private protected override void Write() =>
        Store.SetString(Name, TimeZoneInfo.ConvertTime(InstantOf(Value), Zone).ToString(StoredForm, CultureInfo.InvariantCulture));

    DateTimeOffset InstantOf(DateTime value)
    {
        if (value.Kind != DateTimeKind.Local)
            return new DateTimeOffset(value.Ticks, TimeSpan.Zero);
        if (value == loaded?.DateTime)
            return loaded.Value;
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
        return new DateTimeOffset(Math.Clamp(value.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), TimeSpan.Zero);
    }
}
