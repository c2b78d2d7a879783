using System.Diagnostics;

namespace Crustworks.Tests;

static class ProcessSignals
{
    /// <param name="name">Without its prefix, such as TERM.</param>
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }
}
