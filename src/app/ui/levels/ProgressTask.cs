namespace Crustworks.UI;

/// <summary>Drives the level HUD's bar from 0 to 1, pass after pass: by the clock, or smoothly after a target.</summary>
public sealed class ProgressTask : Component
{
    const float TimedPassSeconds = 30, SmoothingRate = 15, PassEnd = 0.9999f;

    /// <summary>The target.</summary>
    public float progress;

    public bool isActive;
    public bool useTime;
    public float ProgressonceAdd = 0.033663332f;

    UIGame? uigame;
    float currentProgress;

    /// <summary>0 and 1 are shown at once, and 1 stops the driver; any other value only moves the target.</summary>
    public void SetProgress(float progress1)
    {
        progress = progress1;
        var isDone = progress1 >= 0.9999999;
        if (progress1 != 0 && !isDone)
            return;
        currentProgress = progress1;
        isActive &= !isDone;
        uigame?.SetProgress(isDone ? 1 : 0);
    }

    public void AddOnceProgress() => progress += ProgressonceAdd;

    protected override void OnCreate() => (uigame, progress) = (Runtime.Current.Scenes.Find<UIGame>(), 0);

    protected override void OnFrame()
    {
        if (!isActive || uigame is not { IsAlive: true })
            return;
        if (useTime)
        {
            currentProgress += Time.Delta / TimedPassSeconds;
        }
        else
        {
            progress = Math.Max(progress, currentProgress);
            currentProgress += (progress - currentProgress) * Maths.Clamp01(Time.Delta * SmoothingRate);
        }

        uigame.SetProgress(currentProgress);
        if (currentProgress < PassEnd)
            return;
        if (currentProgress < 1)
            uigame.SetProgress(1);
        currentProgress = 0;
        if (!useTime)
            progress = 0;
    }
}
