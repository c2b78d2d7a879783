using Crustworks.Framework;

namespace Crustworks.UI;

/// <summary>The overlay that covers a scene switch.</summary>
public sealed class UiLoading : UIScreen
{
    public UIAppearGroup? appearGroup;

    /// <summary>Grows from as wide as it is high to the width it was laid out with.</summary>
    public required Image progressBar;

    public required Label _progressBarPercantageText;

    Vector2 _size;

    /// <summary>Completes when the tween ends, also by a kill.</summary>
    public static Task PlayTweenAsync(Tween? tween)
    {
        if (tween is not { IsActive: true })
            return Task.CompletedTask;
        var source = new TaskCompletionSource();
        tween.Ended += source.SetResult;
        return source.Task;
    }

    public Task ShowAsync() => PlayTweenAsync(appearGroup?.Datas is null ? null : appearGroup.Show());

    public Task HideAsync() => PlayTweenAsync(appearGroup?.Datas is null ? null : appearGroup.Hide());

    public void SetProgressBar(float progress)
    {
        progressBar.Rect.SetSizeX(progress.Remap(0, 1, _size.Y, _size.X));
        _progressBarPercantageText.Text = $"{progress * 100:F0}%";
    }

    /// <summary>A target for an animation event.</summary>
    public void OnFxShow() { }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        _size = progressBar.Rect.Area.Size;
        appearGroup?.HideImmediate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetProgressBar(0);
    }
}
