using Crustworks.Content;
using Crustworks.Platform;
using Crustworks.Services;

namespace Crustworks.Desktop;

/// <summary>
/// Plays the first frames of a throwaway run on another thread while the window opens. The real run then finds the code
/// compiled, the shared meshes built and the first pictures painted. The sample ads come last: painted when first shown,
/// each poster would hold the picture up for several frames.
/// </summary>
sealed class WarmUp : IDisposable
{
    const int Frames = 6;
    const double FrameSeconds = 0.1;

    readonly TilePainter tiles;
    readonly Task playing;
    volatile bool isStopping;

    public WarmUp(TilePainter tiles)
    {
        this.tiles = tiles;
        playing = Task.Factory.StartNew(PlayAndTidy, TaskCreationOptions.LongRunning);
    }

    /// <summary>Ends the run and waits for it: a thread that is still painting when the process exits crashes it.</summary>
    public void Dispose()
    {
        isStopping = true;
        Task.WaitAny(playing);
    }

    void PlayAndTidy()
    {
        Play();

        // Painting leaves tens of megabytes of large buffers behind, and steady play allocates too little ever to reclaim them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    // Its store is in memory and its log goes nowhere: whatever fails here fails again in the real run, which reports it.
    void Play()
    {
        using var runtime = GameSetup.Start(GameSetup.Options(), new LocalServices());
        var (list, seen) = (new DrawList(), new HashSet<Texture>());
        for (var frame = 0; frame < Frames && !isStopping; frame++)
            PlayFrame(tiles.Begin);

        var views = new ServiceViews();
        for (var edition = 0; edition < ServiceViews.Editions && !isStopping; edition++)
        {
            runtime.Scenes.Active.Add(views.Banner(edition));
            runtime.Scenes.Active.Add(views.AdCard(AdCardKind.Rewarded, edition, seconds: 1).Root);
            PlayFrame(tiles.Stock);
        }

        void PlayFrame(Action<Texture> paint)
        {
            runtime.Step(FrameSeconds);
            list.Collect(runtime);
            foreach (var quad in list.UiQuads.Concat(list.OnTopQuads).Concat(list.WorldQuads))
            {
                if (seen.Add(quad.Texture))
                    paint(quad.Texture);
            }
        }
    }
}
