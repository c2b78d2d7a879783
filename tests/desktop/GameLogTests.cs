/*
 * Checks the game log's two outputs, a file that is kept bounded and a terminal that gets brief
 * error messages. Each test uses its own data folder and a StringWriter in place of the terminal.
 */
using Crustworks.Desktop;
using Crustworks.Services;

namespace Crustworks.Tests;

public sealed class GameLogTests
{
    [Fact]
    public void StaysBoundedWithTheNewestLinesAndTellsTheTerminalOfErrorsOnce()
    {
        using var data = new DataFolder();
        using var terminal = new StringWriter();
        var log = new GameLog(data.PathOf("game.log"), terminal, TimeProvider.System);
        // The loop writes about three million characters, and its error comes up 300 times but may
        // reach the terminal once.
        for (var i = 0; i < 300; i++)
        {
            log.Write(LogLevel.Info, new string('x', 10_000));
            log.Write(LogLevel.Error, "The oven is cold.\n   at Oven.Bake()");
        }
        log.Write(LogLevel.Warning, "Closing time.");

        // The extra 11,000 leaves room for one long line beyond the limit.
        Assert.InRange(data.Read("game.log").Length, BoundedFile.MaxBytes / 3, BoundedFile.MaxBytes + 11_000);
        Assert.Matches(@"Oven.Bake\(\)\n.* Warning Closing time.\n$", data.Read("game.log"));
        Assert.Equal("crustworks: The oven is cold.", terminal.ToString().Trim());
    }

    [Fact]
    public void AnErrorReachesTheTerminalWhenTheFileCannotBeWritten()
    {
        using var data = new DataFolder();
        using var terminal = new StringWriter();
        // The path is a folder, so opening it as a file fails and only the terminal is left.
        new GameLog(data.Path, terminal, TimeProvider.System).Write(LogLevel.Error, "The disk is full.");
        Assert.Contains("The disk is full.", terminal.ToString());
    }
}
