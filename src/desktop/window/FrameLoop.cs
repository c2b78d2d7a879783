namespace Crustworks.Desktop;

/// <summary>Plays a run in the window: events, a step, a picture and a rest, over and over.</summary>
sealed class FrameLoop(Runtime runtime, GameWindow window, Mixer mixer)
{
    readonly PointerTranslator pointer = new(runtime.Input, window.Echoes);
    readonly FramePacer pacer = new(TimeProvider.System);
    readonly DrawList list = new();

    /// <summary>Plays one frame, or dozes for a moment while the window is minimised.</summary>
    public void Turn()
    {
        window.ReadEvents(pointer);
        if (window.IsMinimised != runtime.IsPaused)
            SetPaused(window.IsMinimised);
        if (runtime.IsPaused)
        {
            GameWindow.WaitForEvent();
            return;
        }

        runtime.ScreenSize = window.PixelSize;
        runtime.Step(pacer.BeginFrame());
        list.Collect(runtime);
        window.Show(list);
        Thread.Sleep(pacer.RestAfterFrame(runtime.TargetFrameRate));
    }

    void SetPaused(bool paused)
    {
        Log.Info(paused ? "The window was minimised." : "The window was restored.");
        runtime.SetPaused(paused);
        mixer.IsPaused = paused;
        pointer.Reset();
        pacer.Skip();
    }
}
