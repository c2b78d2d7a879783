using Crustworks.Services;

namespace Crustworks.Desktop;

/// <summary>
/// Plays the first frames of a throwaway run on another thread while the window opens. The real run then finds the code
/// compiled, the shared meshes built and the first pictures painted.
/// </summary>
static class WarmUp
{
    const int Frames = 6;
    const double FrameSeconds = 0.1;

    public static void Begin(TilePainter tiles) => Task.Factory.StartNew(() => Play(tiles), TaskCreationOptions.LongRunning);

    // Its store is in memory and its log goes nowhere: whatever fails here fails again in the real run, which reports it.
    static void Play(TilePainter tiles)
    {
        using var runtime = GameSetup.Start(GameSetup.Options(), new LocalServices());
        var (list, seen) = (new DrawList(), new HashSet<Texture>());
        for (var frame = 0; frame < Frames; frame++)
        {
            runtime.Step(FrameSeconds);
            list.Collect(runtime);
            foreach (var quad in list.UiQuads.Concat(list.OnTopQuads).Concat(list.WorldQuads))
            {
                if (seen.Add(quad.Texture))
                    tiles.Begin(quad.Texture);
            }
        }
    }
}
