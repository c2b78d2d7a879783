/*
 * Checks how the game answers or refuses at start-up by its exit code and what it prints. Most
 * refusals go through AssertRefuses, which takes over the process it is given and disposes of it.
 * The runs need no display unless the refusal comes after one has been found.
 */
namespace Crustworks.Tests;

public sealed class StartUpTests : IDisposable
{
    readonly DataFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void AnswersQuestionsWithoutADisplay(string option, string answer)
    {
        using var game = new GameProcess([option]);
        var (exitCode, output, _) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    /// <summary>
    /// The arguments are split at spaces, so "--size" arrives without a value and "" adds nothing.
    /// GameProcess removes the display variables, which leaves the last case to fail for want of a
    /// display.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "'--fullscreen'")]
    [InlineData("--size", "--size")]
    [InlineData("--size 0x0", "'0x0'")]
    [InlineData("--size 540", "'540'")]
    [InlineData("--services missing.json", "missing.json")]
    [InlineData("", "No display")]
    public void RefusesWhatItCannotDo(string arguments, string reason) =>
        AssertRefuses(reason, new GameProcess(["--data-dir", data.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]));

    [Fact]
    public void RefusesAnUnusableDataDirectory()
    {
        // An ordinary file stands where the game expects a directory.
        data.Write("file", "");
        AssertRefuses("cannot be used", new GameProcess(["--data-dir", data.PathOf("file")]));
    }

    [Fact]
    public void RefusesANewerSaveAndLeavesItAlone()
    {
        const string Newer = """{"version": 2, "kitchens": []}""";
        data.Write("save.json", Newer);
        AssertRefuses("newer version", new GameProcess(["--data-dir", data.Path]));
        Assert.Equal(Newer, data.Read("save.json"));
    }

    [Fact]
    public void RefusesAnOldGraphicsDriver()
    {
        using var desktop = new VirtualDesktop();
        AssertRefuses("OpenGL 3.3", new GameProcess(["--data-dir", data.Path], ("DISPLAY", desktop.Display), ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [Fact]
    public void RefusesToBeASecondCopy()
    {
        using var desktop = new VirtualDesktop();
        // Returns only when its window is open, so the second copy starts on a data directory
        // already in use.
        using var first = new PlayedWindow(desktop, data);
        AssertRefuses("already running", new GameProcess(["--data-dir", data.Path], ("DISPLAY", desktop.Display)));
        // The first copy must come through the refusal unharmed, with nothing in its errors.
        first.Close();
        first.AssertEndsCleanly();
    }

    static void AssertRefuses(string reason, GameProcess game)
    {
        using (game)
        {
            var (exitCode, _, errors) = game.WaitForExit();
            Assert.InRange(exitCode, 1, 2);
            // The refusal has to be exactly one line, so a stack trace fails even if it contains
            // the reason.
            Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        }
    }
}
