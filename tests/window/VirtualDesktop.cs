using System.Buffers.Binary;
using System.Diagnostics;

namespace Crustworks.Tests;

/// <summary>An X server of its own with a window manager, a mouse to work and a screen to read.</summary>
sealed class VirtualDesktop : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("crustworks-screen-");
    readonly Process server, windowManager;

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1100x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset");
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        var ready = Path.Combine(folder.FullName, "ready");
        windowManager = Start("openbox", "--sm-disable", "--startup", $"touch '{ready}'");
        Poll.Until(() => File.Exists(ready), () => "The window manager did not start.");
    }

    public string Display { get; } = "";

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params object[] arguments)
    {
        using var tool = Start("xdotool", [.. arguments.Select(argument => $"{argument}")]);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Sends the window manager a close request, which unlike a key press depends on no focus or key grab.</summary>
    public void CloseWindow(string id)
    {
        using var tool = Start("wmctrl", "-i", "-c", id);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The colours on the screen now, by pixels from its top left. A window slides in from beyond the edge, where all is black.</summary>
    public Func<int, int, Color> Capture()
    {
        // The server keeps its screen in this file: a header, a colour table and rows of BGRX.
        const int ColorEntrySize = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerSize, width, height, rowSize, colorCount) = (Field(0), Field(4), Field(5), Field(12), Field(19));
        return (x, y) => x < width && y < height
            ? Color.Hex(BitConverter.ToUInt32(dump, headerSize + colorCount * ColorEntrySize + y * rowSize + x * 4))
            : Color.Black;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        foreach (var process in (Process[])[windowManager, server])
        {
            process.Signal("TERM");
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill();
            process.Dispose();
        }
        folder.Delete(recursive: true);
    }

    Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

        // The window manager must not pick up the developer's own settings.
        (info.Environment["DISPLAY"], info.Environment["XDG_CONFIG_HOME"]) = (Display, folder.FullName);
        var process = Process.Start(info)!;
        process.BeginErrorReadLine();
        return process;
    }
}
