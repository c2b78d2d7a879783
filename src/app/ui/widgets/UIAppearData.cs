/*
 * Moves one piece between its two poses, at once or by a tween. Type picks the one property that
 * counts: anchored position, uniform scale or alpha. Capture, Jump and Glide make that choice, and
 * the public methods pass them the shown or hidden values. Jump and Glide share currentTween, so a
 * new move replaces the one before.
 */
namespace Crustworks.UI;

/// <summary>One piece of a screen that slides, scales or fades between a shown and a hidden pose.</summary>
public sealed class UIAppearData
{
    public UIAppearType Type;
    public RectTransform? RectTransform;
    public CanvasGroup? canvasGroup;
    /// <summary>
    /// The pose values start at zero, so set or capture those of the piece's kind before the first
    /// move.
    /// </summary>
    public Vector2 ShowPosition;
    public Vector2 HidePosition;
    public float ShowScale;
    public float HideScale;
    public float ShowAlpha;
    public float HideAlpha;
    public float Duration = 0.3f;
    /// <summary>
    /// Show doesn't wait for this; UIAppearGroup inserts the tween at that time, so 0.2 with a
    /// Duration of 0.3 ends at 0.5.
    /// </summary>
    public float ShowDelay;
    public float HideDelay;
    public Ease ShowEase = Ease.OutQuad;
    public Ease HideEase = Ease.InQuad;

    Tween? currentTween;

    public bool IsSlideType => Type is UIAppearType.HorizontalSlide or UIAppearType.VerticalSlide;
    public bool IsScaleType => Type == UIAppearType.Scale;
    public bool IsOpacityType => Type == UIAppearType.Opacity;
    public bool NeedRectTransform => IsSlideType || IsScaleType;

    public SceneObject? GetGameObject() => NeedRectTransform ? RectTransform?.Object : IsOpacityType ? canvasGroup?.Object : null;

    public void SetCurrentAsShow() => Capture(ref ShowPosition, ref ShowScale, ref ShowAlpha);

    public void SetCurrentAsHide() => Capture(ref HidePosition, ref HideScale, ref HideAlpha);

    public void ShowImmediate() => Jump(ShowPosition, ShowScale, ShowAlpha);

    public void HideImmediate() => Jump(HidePosition, HideScale, HideAlpha);

    public Tween? Show() => Glide(ShowPosition, ShowScale, ShowAlpha, ShowEase);

    public Tween? Hide() => Glide(HidePosition, HideScale, HideAlpha, HideEase);

    public void KillCurrentTween()
    {
        currentTween?.Kill();
        currentTween = null;
    }

    void Capture(ref Vector2 position, ref float scale, ref float alpha)
    {
        // A missing component leaves the stored value as it was. Scale is read from X alone, so
        // (2, 1, 1) is kept as 2 and later applied to all axes.
        if (IsSlideType)
            position = RectTransform?.AnchoredPosition ?? position;
        else if (IsScaleType)
            scale = RectTransform?.LocalScale.X ?? scale;
        else if (IsOpacityType)
            alpha = canvasGroup?.Alpha ?? alpha;
    }

    void Jump(Vector2 position, float scale, float alpha)
    {
        // A tween left running could move the piece away from the new pose.
        KillCurrentTween();
        if (IsSlideType)
            RectTransform?.AnchoredPosition = position;
        else if (IsScaleType)
            RectTransform?.LocalScale = new Vector3(scale);
        else if (IsOpacityType)
            canvasGroup?.Alpha = alpha;
    }

    // A piece of no known kind starts nothing and leaves whatever it has running alone.
    Tween? Glide(Vector2 position, float scale, float alpha, Ease ease)
    {
        if (!NeedRectTransform && !IsOpacityType)
            return currentTween;
        KillCurrentTween();
        // Without its component the piece gets no tween, and null is returned.
        currentTween = IsSlideType ? RectTransform?.MoveAnchoredTo(position, Duration)
            : IsScaleType ? RectTransform?.ScaleTo(scale, Duration)
            : canvasGroup?.FadeTo(alpha, Duration);
        return currentTween?.WithEase(ease);
    }
}
