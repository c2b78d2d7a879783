/*
 * Checks the frame pacer on a fake clock, so sleeps and stalls take no real time.
 */
using Crustworks.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Crustworks.Tests;

public sealed class FramePacerTests
{
    readonly FakeTimeProvider clock = new();

    [Fact]
    public void KeepsTheRateThoughEverySleepRunsOver()
    {
        var pacer = new FramePacer(clock);
        var played = 0.0;
        for (var frame = 0; frame < 600; frame++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(4));
            // Every rest runs 1 ms over. Unless later rests made up for it, 600 frames would gain
            // 0.6 seconds on the expected 10.
            clock.Advance(pacer.RestAfterFrame(60) + TimeSpan.FromMilliseconds(1));
            played += pacer.BeginFrame();
        }
        Assert.Equal(10, played, 0.01);
    }

    [Fact]
    public void AStallIsCappedAndNotRacedAfterAndAPauseIsLeftOut()
    {
        var pacer = new FramePacer(clock);
        clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(TimeSpan.Zero, pacer.RestAfterFrame(50));
        Assert.Equal(FramePacer.LongestFrame, pacer.BeginFrame());
        // A full 20 ms rest at 50 frames per second shows that the five lost seconds are not
        // caught up by shorter rests.
        Assert.Equal(20, pacer.RestAfterFrame(50).TotalMilliseconds, 0.01);

        clock.Advance(TimeSpan.FromHours(1));
        pacer.Skip();
        Assert.Equal(0, pacer.BeginFrame());
    }
}
