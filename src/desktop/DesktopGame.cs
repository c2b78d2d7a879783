/*
 * Runs one session. The outer Play loads the settings, opens the store and the log, and logs and
 * rethrows whatever the inner Play throws. The inner Play starts the warm-up before it opens the
 * window, builds the runtime on the store, mixer and log, and turns the frame loop until the
 * window or a signal asks to stop. It then quits the runtime, and only after that does the outer
 * Play ask whether changes are still unsaved.
 */
using Crustworks.Platform;
using Crustworks.Services;
using Crustworks.Shell;

namespace Crustworks.Desktop;

/// <summary>One sitting at the desktop, from taking the data directory to the last flush.</summary>
static class DesktopGame
{
    public static void Play(LaunchOptions launch)
    {
        // Loaded first, so a bad services file ends the launch before the data directory is
        // opened.
        var settings = launch.ServicesFile is { } file ? ServiceSettings.Load(file) : new ServiceSettings();
        using var signals = new QuitSignals();

        // The store holds the directory's lock, so nothing else in there is touched before it is open.
        using var store = SaveFileStore.Open(launch.DataDirectory);
        var log = new GameLog(Path.Combine(launch.DataDirectory, "game.log"), Console.Error, TimeProvider.System);
        if (store.RecoveryNotice is { } notice)
            log.Write(LogLevel.Error, notice);
        try
        {
            Play(launch, settings, store, log, signals);
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Warning, $"The game stopped: {error}");
            throw;
        }

        // Stands outside the try, so this exception reaches the caller without a log entry.
        if (store.HasUnsavedChanges)
            throw new HostException($"Your latest progress could not be saved in {launch.DataDirectory}.");
    }

    static void Play(LaunchOptions launch, ServiceSettings settings, SaveFileStore store, GameLog log, QuitSignals signals)
    {
        // Disposal runs in reverse order, so the warm-up thread, which paints with these tiles, is
        // waited for before they go.
        using var tiles = new TilePainter();
        using var warmUp = new WarmUp(tiles);
        using var window = new GameWindow(launch.Size, tiles);
        var mixer = new Mixer();
        var options = GameSetup.Options() with { Seed = Random.Shared.Next(), Store = store, ScreenSize = window.PixelSize, Audio = mixer, Log = log.Write };
        var services = new LocalServices(settings, new EventFile(Path.Combine(launch.DataDirectory, "events.jsonl"))) { OpenLink = SystemLinks.Open };
        using var runtime = GameSetup.Start(options, services);
        store.WriteFailed += Log.Error;
        store.WriteFailed += runtime.Service<IToasts>().Show;
        try
        {
            var loop = new FrameLoop(runtime, window, mixer);

            // A sound device can be slow to open, and the launch screen should not wait for it.
            loop.Turn();
            using var sound = new SoundDevice(mixer);
            PlayWhile(() => Launch.Instance is not null);
            if (store.RecoveryNotice is { } notice)
                runtime.Service<IToasts>().Show(notice);
            PlayWhile(() => true);

            void PlayWhile(Func<bool> condition)
            {
                while (condition() && !window.CloseRequested && !signals.Received)
                    loop.Turn();
            }
        }
        finally
        {
            runtime.Quit();
        }
    }
}
