/*
 * Forwards to the current run's FrameClock for game time and to its TimeProvider for dates,
 * holding no state itself.
 */
namespace Crustworks.Engine;

/// <summary>The current run's game time, in seconds, and its wall clock.</summary>
public static class Time
{
    public static long Frame => Runtime.Current.Clock.Frame;
    public static double Now => Runtime.Current.Clock.Now;
    public static double UnscaledNow => Runtime.Current.Clock.UnscaledNow;
    public static float Delta => Runtime.Current.Clock.Delta;
    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDelta;

    /// <summary>
    /// A new scale counts from the clock's next advance; the current Delta stays as it is.
    /// </summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    public static TimeProvider Clock => Runtime.Current.Options.Clock;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    /// <summary>
    /// A DateTimeOffset's DateTime has an unspecified kind, so it is marked as local here.
    /// </summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
