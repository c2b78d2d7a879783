using System.Text.RegularExpressions;

namespace Crustworks.Tests;

/// <summary>The real executable in a window, seen and clicked from outside. Points are the game's own: pixels from the bottom left.</summary>
sealed class PlayedWindow : IDisposable
{
    const int Width = 540, Height = 960;

    readonly VirtualDesktop desktop;
    string id = "";

    public PlayedWindow(VirtualDesktop desktop, DataFolder data, params string[] arguments)
    {
        this.desktop = desktop;
        Process = new GameProcess(["--data-dir", data.Path, "--size", $"{Width}x{Height}", .. arguments], ("DISPLAY", desktop.Display));
        Until("its window to open", () => (id = desktop.Do("search", "--onlyvisible", "--name", "^Crustworks$")) != "");
    }

    public GameProcess Process { get; }

    public void Until(string what, Func<bool> condition) => Poll.Until(
        () => Process.HasExited ? throw new InvalidOperationException($"The game ended while waiting for {what}: {Process.WaitForExit()}") : condition(),
        () => $"The game was waited on in vain for {what}.");

    /// <summary>The colours in the window now.</summary>
    public Func<Vector2, Color> Capture()
    {
        var place = Regex.Match(desktop.Do("mousemove", "--window", id, 0, 0, "getmouselocation"), @"x:(\d+) y:(\d+)");
        var (left, top) = (int.Parse(place.Groups[1].Value), int.Parse(place.Groups[2].Value));
        var screen = desktop.Capture();
        return point => screen(left + (int)point.X, top + Height - 1 - (int)point.Y);
    }

    public void Click(Vector2 point) => desktop.Do("mousemove", "--window", id, (int)point.X, Height - (int)point.Y, "click", 1);

    public void Minimise() => desktop.Do("windowminimize", "--sync", id);

    public void Restore() => desktop.Do("windowactivate", "--sync", id);

    /// <summary>Has the window manager close the window, as its close button does.</summary>
    public void Close() => desktop.Do("windowactivate", "--sync", id, "key", "alt+F4");

    public void AssertEndsCleanly()
    {
        var (exitCode, _, errors) = Process.WaitForExit();
        Assert.Equal((0, ""), (exitCode, errors));
    }

    public void Dispose() => Process.Dispose();
}
