/*
 * Starts the game's dll through dotnet and lets a test signal it, wait for it or end it. The
 * constructor launches the process and begins reading both of its streams; WaitForExit then hands
 * over the exit code with all that was read. Dispose ends a game that still runs.
 */
using System.Diagnostics;

namespace Crustworks.Tests;

/// <summary>The real executable, started away from its own folder.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> output, errors;

    public GameProcess(string[] arguments, params (string Name, string Value)[] environment)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The executable is tested on Linux.");

        // A test run in the background inherits a deaf ear for Ctrl-C, which the game must not.
        var info = new ProcessStartInfo("env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "crustworks.dll"), .. arguments])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null, ["SDL_AUDIO_DRIVER"] = "none" },
        };
        // Applied after the defaults, so a caller's DISPLAY replaces the null that takes the
        // variable away from the child.
        foreach (var (name, value) in environment)
            info.Environment[name] = value;
        // Both streams are read from the start, because a child that fills an unread pipe blocks
        // and would never exit.
        process = Process.Start(info)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public bool HasExited => process.HasExited;

    public void Signal(string name) => process.Signal(name);

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Poll.Patience), "The game did not exit.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
