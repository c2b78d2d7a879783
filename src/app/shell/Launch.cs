using Crustworks.Framework;

namespace Crustworks.Shell;

/// <summary>The launch screen: it loads the game scene behind an eased progress bar and then removes itself.</summary>
public sealed class Launch : Component
{
    const int GameSceneIndex = 1;
    const float EaseRate = 2;
    const float CaughtUp = 0.99f;

    static readonly ManagerSlot<Launch> slot = new();

    /// <summary>Grows from as wide as it is high to the width it was laid out with.</summary>
    public required Image progressBar;

    public required Label _progressBarPercantageText;

    Vector2 _size;
    float progressPercantage;
    float lastProgress;

    /// <summary>Null once the launch screen has closed.</summary>
    public static Launch? Instance => slot.Current;

    protected override void OnCreate()
    {
        if (slot.TryClaim(this))
            _size = progressBar.Rect.Area.Size;
    }

    protected override void OnStart() => StartRoutine(Follow(Runtime.Current.Scenes.LoadAsync(GameSceneIndex)));

    protected override void OnFrame() =>
        SetProgressBar(lastProgress + (progressPercantage - lastProgress) * Maths.Clamp01(EaseRate * Time.Delta));

    protected override void OnDestroy() => slot.Release(this);

    void SetProgressBar(float progress)
    {
        lastProgress = progress;
        progressBar.Rect.SetSizeX(progress.Remap(0, 1, _size.Y, _size.X));
        _progressBarPercantageText.Text = $"{progress * 100:F0}%";
    }

    void DoClose() => Object.Destroy();

    IEnumerable<Wait> Follow(SceneLoad asyncOperation)
    {
        while (!asyncOperation.IsDone)
        {
            yield return Wait.Frame;
            progressPercantage = asyncOperation.Progress;
        }
        if (asyncOperation.Error is { } error)
            Log.Exception(error);

        while (lastProgress < CaughtUp)
            yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
        DoClose();
    }
}
