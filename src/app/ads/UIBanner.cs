/*
 * Keeps a single banner strip across scenes and fits it to the height that ThirdPartAsset gives.
 * ResetSize schedules UpdateSize for the next frame, and a new call replaces one that is still
 * pending.
 */
using Crustworks.Analytics;

namespace Crustworks.Advertising;

/// <summary>Sizes the strip along the bottom of the screen that is kept free for the banner.</summary>
public sealed class UIBanner : Component
{
    const float BannerHeight = 35;

    static readonly RunLocal<UIBanner?> instance = new();

    public SceneObject BannerCanvas = null!;
    public RectTransform Banner = null!;

    Routine? resizing;

    public static UIBanner? Instance => instance.Value;

    public void Show() => Banner.Object.SetActive(true);

    public void Hide() => Banner.Object.SetActive(false);

    /// <summary>Goes back to the standard height, which is the same on a tablet.</summary>
    public void ResetSize(bool pd)
    {
        ThirdPartAsset.Instance.BannerHeight = BannerHeight;
        ResetSize();
    }

    public void ResetSize()
    {
        // Nothing is scheduled while the strip is hidden, and Show only activates it, so a height
        // that changed meanwhile takes effect at a later ResetSize.
        if (!Banner.Object.IsActive)
            return;
        resizing?.Stop();
        resizing = StartRoutine(ResetSizeCo());
    }

    public void UpdateSize()
    {
        var height = ThirdPartAsset.Instance.BannerAreaHeight;
        Banner.SizeDelta = Banner.SizeDelta with { Y = height };
        // With a centred pivot, a strip 50 high sits 25 above its anchor, so its lower edge lies
        // on the anchor.
        Banner.AnchoredPosition = new Vector2(0, height * 0.5f);
    }

    protected override void OnCreate()
    {
        // A second copy removes its own canvas and leaves the first one as Instance.
        if (Instance is not null)
        {
            BannerCanvas.Destroy();
            return;
        }
        instance.Value = this;
        BannerCanvas.KeepAcrossScenes();
    }

    protected override void OnStart() => ResetSize(pd: false);

    static float GetDeviceScale() => 1;

    IEnumerable<Wait> ResetSizeCo()
    {
        yield return Wait.Frame;
        UpdateSize();
    }
}
