/*
 * Queues continuations and timed delays until Resume runs them. Post only enqueues, so posted
 * callbacks run inside Resume, before the delays are checked.
 */
using System.Collections.Concurrent;

namespace Crustworks.Engine;

/// <summary>Brings the continuations of awaited tasks back to the frame loop.</summary>
sealed class FrameTaskContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> continuations = new();
    readonly List<(long Frame, double Due, TaskCompletionSource Source)> delays = [];

    public override void Post(SendOrPostCallback d, object? state) => continuations.Enqueue((d, state));

    public Task Delay(FrameClock clock, float seconds)
    {
        var source = new TaskCompletionSource();
        delays.Add((clock.Frame, clock.UnscaledNow + seconds, source));
        return source.Task;
    }

    public void Resume(FrameClock clock)
    {
        // The count is taken first, so a continuation that posts another leaves it for the next
        // call instead of prolonging this one.
        for (var count = continuations.Count; count > 0 && continuations.TryDequeue(out var next); count--)
            Log.Guard(static call => call.Callback(call.State), next);

        for (int i = 0, count = delays.Count; i < count; i++)
        {
            // The frame check keeps a delay of 0 from completing in the frame that asked for it.
            if (clock.Frame > delays[i].Frame && clock.HasReached(delays[i].Due, unscaled: true))
                delays[i].Source.SetResult();
        }
        delays.RemoveAll(static delay => delay.Source.Task.IsCompleted);
    }
}
