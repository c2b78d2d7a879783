/*
 * Queues the texts and lets a single routine work through them. The text on screen stays at the
 * head of the queue until its time is up, which is how Show can tell that a routine is already
 * running.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>Shows toasts in the window, one after the other.</summary>
sealed class LocalToasts(ServiceHost host) : IToasts
{
    const float ShortestSeconds = 2, LettersReadPerSecond = 18;

    readonly Queue<string> waiting = new();

    public void Show(string text)
    {
        host.Record("toasts", "show", ("text", text));
        waiting.Enqueue(text);
        if (waiting.Count == 1)
            host.StartRoutine(ShowInTurn());
    }

    IEnumerable<Wait> ShowInTurn()
    {
        for (; waiting.TryPeek(out var text); waiting.Dequeue())
        {
            // 90 letters stay for 5 seconds; short texts get at least 2 and long ones at most 10.
            var seconds = Math.Clamp(text.Length / LettersReadPerSecond, ShortestSeconds, 5 * ShortestSeconds);
            var toast = ServiceHost.Keep(host.Views.Toast(text, seconds));
            yield return Wait.RealSeconds(seconds);
            toast.Destroy();
        }
    }
}
