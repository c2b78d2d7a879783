namespace Crustworks.Desktop;

/// <summary>Measures frames and says how long to rest between them, whether or not the display's refresh holds the loop back too.</summary>
sealed class FramePacer(TimeProvider clock)
{
    /// <summary>A longer stall is not played out, so that nothing leaps after a hiccup.</summary>
    public const double LongestFrame = 0.25;

    readonly long origin = clock.GetTimestamp();
    double frameStart, nextDue;

    double Now => clock.GetElapsedTime(origin).TotalSeconds;

    /// <summary>Starts a frame and returns the seconds that it stands for.</summary>
    public double BeginFrame()
    {
        var previous = frameStart;
        frameStart = Now;
        return Math.Min(frameStart - previous, LongestFrame);
    }

    /// <summary>The rest that keeps to a frame rate. Oversleeping is made up for in the next frame; a slow frame is not.</summary>
    public TimeSpan RestAfterFrame(int framesPerSecond)
    {
        var now = Now;
        nextDue = Math.Max(nextDue + 1.0 / Math.Max(framesPerSecond, 1), now);
        return TimeSpan.FromSeconds(nextDue - now);
    }

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    public void Skip() => nextDue = frameStart = Now;
}
