using System.Diagnostics;

namespace Crustworks.Tests;

/// <summary>Waits for other processes by watching them, with patience enough for a busy machine.</summary>
static class Poll
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                Assert.Fail(failure());
            Thread.Sleep(50);
        }
    }
}
