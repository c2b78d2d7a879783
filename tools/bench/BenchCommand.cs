/*
 * Times the busiest kitchen, first its steps alone and then whole frames with their drawing. Run
 * warms one kitchen up and passes it to both measurements, so the frames go on from where the
 * steps ended. Measure fills an array with one time per call, from which Percentile picks what is
 * printed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Crustworks.Desktop;

namespace Crustworks.Tools;

/// <summary>Measures the full kitchen at 60 steps a second, and prints one <c>name value</c> pair a line.</summary>
static class BenchCommand
{
    /// <summary>
    /// At 60 steps a second these are 100 seconds and five minutes of game time.
    /// </summary>
    const int WarmUpSteps = 6_000, MeasuredSteps = 18_000;
    const int WarmUpFrames = 120, MeasuredFrames = 400;

    // The runtime optimises hot code in the background, which takes time on the wall clock as well as calls.
    static readonly TimeSpan ShortestWarmUp = TimeSpan.FromSeconds(3);

    public static Command Create()
    {
        var size = new SizeOption("The frames' size in pixels; 540x960 by default.");
        var command = new Command("bench", "Measures the speed of the full kitchen. Build it in Release.") { size };
        command.SetAction(given => Run(given.GetValue(size) ?? new(540, 960)));
        return command;
    }

    static void Run(Vector2 size)
    {
        using var kitchen = new BusyKitchen(size);
        var warmUp = Stopwatch.StartNew();
        // Goes on until both limits are met: at 0.1 ms a step, 6000 steps take only 0.6 seconds,
        // so the clock decides.
        for (var step = 0; step < WarmUpSteps || warmUp.Elapsed < ShortestWarmUp; step++)
            kitchen.Step();
        MeasureSteps(kitchen);
        MeasureFrames(kitchen);
    }

    static void MeasureSteps(BusyKitchen kitchen)
    {
        var times = new double[MeasuredSteps];
        // Read after the array of times is allocated, which keeps that array out of the count.
        // Only this thread's allocations are included.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        Measure(times, kitchen.Step);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Print("step_ms", Percentile(times, 0.5));
        Print("step_p999_ms", Percentile(times, 0.999));
        // A division of whole numbers, so less than one byte a step prints as 0.
        Print("step_bytes", allocated / MeasuredSteps);
        Print("objects", kitchen.Runtime.Census.Objects);
    }

    static void MeasureFrames(BusyKitchen kitchen)
    {
        using var studio = new Studio();
        var (drawCalls, triangles, shadowTriangles) = (0, 0, 0);
        var times = new double[MeasuredFrames];
        // These times are dropped, but the frames still raise the peak counts.
        Measure(new double[WarmUpFrames], PlayFrame);
        Measure(times, PlayFrame);

        Print("frame_ms", Percentile(times, 0.5));
        Print("frame_p99_ms", Percentile(times, 0.99));
        Print("draw_calls", drawCalls);
        Print("triangles", triangles);
        Print("shadow_triangles", shadowTriangles);

        // The counts are those of the dearest frame.
        void PlayFrame()
        {
            kitchen.Step();
            studio.Draw(kitchen.Runtime);
            // Each peak is kept on its own, so the three may come from different frames.
            drawCalls = Math.Max(drawCalls, studio.Cost.DrawCalls);
            triangles = Math.Max(triangles, studio.Cost.Triangles - studio.Cost.ShadowTriangles);
            shadowTriangles = Math.Max(shadowTriangles, studio.Cost.ShadowTriangles);
        }
    }

    static void Measure(double[] milliseconds, Action work)
    {
        for (var i = 0; i < milliseconds.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// Takes a measured value without interpolating: 0.99 of 400 times is index 396, the fourth
    /// longest. The fraction must stay below 1, or the index runs past the end.
    /// </summary>
    static double Percentile(double[] values, double fraction) => values.Order().ElementAt((int)(values.Length * fraction));

    static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
