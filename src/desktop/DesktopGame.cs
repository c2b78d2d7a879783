namespace Crustworks.Desktop;

/// <summary>One session on the desktop, from opening the data directory to the last flush.</summary>
static class DesktopGame
{
    public static void Play(LaunchOptions launch)
    {
        using var signals = new QuitSignals();
        Directory.CreateDirectory(launch.DataDirectory);
        using var window = new GameWindow(launch.Size);
        var mixer = new Mixer();
        using var runtime = GameSetup.Start(GameSetup.Options() with
        {
            Seed = Random.Shared.Next(),
            ScreenSize = window.PixelSize,
            Audio = mixer,
            Log = (level, message) => Console.Error.WriteLine($"{level} {message}"),
        });
        var loop = new FrameLoop(runtime, window, mixer);
        loop.Turn();
        using var sound = new SoundDevice(mixer);
        while (!window.CloseRequested && !signals.Received)
            loop.Turn();
        runtime.Quit();
    }
}
