using Crustworks.UI;

namespace Crustworks.Shell;

/// <summary>Runs an operation behind the loading overlay. An overlay animation that hangs holds it up for its time-out at most.</summary>
public sealed class LoadingService(Template<UiLoading>? loadingPrefab, float appearTimeoutSeconds, float disappearTimeoutSeconds)
{
    /// <param name="operation">Is given a sink for its progress, from 0 to 1.</param>
    public async Task RunWithLoadingAsync(Func<Action<float>, Task>? operation)
    {
        if (operation is null)
            return;
        if (loadingPrefab is null)
        {
            await operation(static _ => { });
            return;
        }

        var overlay = loadingPrefab.Instantiate();
        try
        {
            Report(0);
            await WaitWithTimeout(overlay.ShowAsync(), appearTimeoutSeconds, "Appear");
            await operation(Report);
            Report(1);
            await WaitWithTimeout(overlay.HideAsync(), disappearTimeoutSeconds, "Disappear");
        }
        finally
        {
            overlay.Object.Destroy();
        }

        void Report(float progress) => Runtime.Current.Post(() =>
        {
            if (overlay.IsAlive)
                overlay.SetProgressBar(Maths.Clamp01(progress));
        });
    }

    static async Task WaitWithTimeout(Task task, float timeoutSeconds, string label)
    {
        if (timeoutSeconds <= 0 || await Task.WhenAny(task, FrameTasks.Delay(timeoutSeconds)) == task)
            await task;
        else
            Log.Warning($"LoadingPanel {label} animation timeout ({timeoutSeconds:F0}s), forcing continuation");
    }
}
