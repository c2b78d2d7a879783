/*
 * Runs the game on a virtual desktop, clicks it with xdotool and reads its picture from the
 * screen. The constructor returns once a visible window has been found, and the id it keeps serves
 * the later calls. Waiting goes through Until, which also notices a game that has ended.
 */
using System.Text.RegularExpressions;

namespace Crustworks.Tests;

/// <summary>The real executable in a window, seen and clicked from outside. Points are the game's own: pixels from the bottom left.</summary>
sealed class PlayedWindow : IDisposable
{
    readonly VirtualDesktop desktop;
    readonly DataFolder data;
    string id = "";

    public PlayedWindow(VirtualDesktop desktop, DataFolder data, params string[] arguments)
    {
        (this.desktop, this.data) = (desktop, data);
        Process = new GameProcess(["--data-dir", data.Path, "--size", $"{Picture.Width}x{Picture.Height}", .. arguments], ("DISPLAY", desktop.Display));
        // The search prints nothing while no window matches, which leaves the id empty and the
        // poll going.
        Until("its window to open", () => (id = desktop.Do("search", "--onlyvisible", "--name", "^Crustworks$")) != "");
    }

    public GameProcess Process { get; }

    /// <summary>
    /// Without the check for an exit, a crashed game would use up the whole patience and its errors
    /// would go unseen.
    /// </summary>
    public void Until(string what, Func<bool> condition) => Poll.Until(
        () => Process.HasExited ? throw new InvalidOperationException($"The game ended while waiting for {what}: {Process.WaitForExit()}") : condition(),
        () => $"The game was waited on in vain for {what}.");

    public void UntilItShows(string what, Picture expected, Picture insteadOf) => Until(what, () => Capture().Shows(expected, insteadOf));

    public Picture Capture()
    {
        // Puts the pointer on the window's own origin and reads back where that is on the screen,
        // so a capture also moves the mouse.
        var corner = Regex.Match(desktop.Do("mousemove", "--window", id, 0, 0, "getmouselocation"), @"x:(\d+) y:(\d+)");
        var (left, top) = (int.Parse(corner.Groups[1].Value), int.Parse(corner.Groups[2].Value));
        var screen = desktop.Capture();
        // Turns the rows over: with a height of 960, y 0 reads the row 959 below the top and y 959
        // the top row.
        return new Picture(point => screen(left + (int)point.X, top + Picture.Height - 1 - (int)point.Y));
    }

    public void Click(Vector2 point) => desktop.Do("mousemove", "--window", id, (int)point.X, Picture.Height - (int)point.Y, "click", 1);

    public void Minimise()
    {
        desktop.Do("windowminimize", id);
        Until("the pause", () => data.Read("game.log").Contains("The window was minimised."));
    }

    public void Restore() => desktop.Do("windowactivate", "--sync", id);

    /// <summary>Has the window manager close the window, as its close button does.</summary>
    public void Close() => desktop.CloseWindow(id);

    public void AssertEndsCleanly()
    {
        var (exitCode, _, errors) = Process.WaitForExit();
        Assert.Equal((0, ""), (exitCode, errors));
    }

    public void Dispose() => Process.Dispose();
}
