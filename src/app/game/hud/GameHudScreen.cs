/*
 * Shows praise pictures and passes counter texts on to counterField. ShowPerfectText copies the
 * hidden picture, gives the copy a random sprite and animates it with a sequence that destroys it
 * at the end. The copy is made by CopyTree, which duplicates objects and components first and then
 * redirects their references to each other. Calls that come sooner than perfectTextInterval after
 * the last pop are dropped, not queued.
 */
using Crustworks.Framework;
using Crustworks.Framework.Utils;
using Crustworks.UI;

namespace Crustworks.Game;

/// <summary>Feedback for level play: a praise picture that pops up, rises and fades, and a counter.</summary>
public sealed class GameHudScreen : Component
{
    const float Least = 0.01f;

    /// <summary>The hidden original; its copies appear in its place.</summary>
    public Image? perfectTextImage;

    public List<Sprite> perfectTextSprites = [];

    /// <summary>The least time between two pops, and the least time that one is shown.</summary>
    public float perfectTextInterval = 1;

    public TextCounter? counterField;
    public float perfectTextMoveUpDistance = 80;
    public float perfectTextMoveDuration = 0.6f;
    public Ease perfectTextMoveEase = Ease.OutSine;
    public float perfectTextStartScale = 0.6f;
    public float perfectTextPeakScale = 1.05f;
    public float perfectTextScaleUpDuration = 0.18f;
    public float perfectTextScaleSettleDuration = 0.08f;
    public float perfectTextFadeDuration = 0.18f;
    public float perfectTextScaleOutFactor = 0.92f;
    public Sequence? perfectTextSequence;

    /// <summary>
    /// Far enough back for the first pop to pass the interval check even at time 0.
    /// </summary>
    double lastPerfectTime = -999;

    public void ShowCounterTxt(int counter, string? baseString, string? actionLabel) => counterField?.ShowCounterText(counter, baseString, actionLabel);

    public void ShowCounterTxt(int counterStart, int counterEnd, string? baseString, string? actionLabel) =>
        counterField?.ShowCounterText(counterStart, counterEnd, baseString, actionLabel);

    public void ShowPerfectText()
    {
        if (perfectTextImage is null || perfectTextSprites.Count == 0 || Time.Now - lastPerfectTime < perfectTextInterval)
            return;
        lastPerfectTime = Time.Now;

        var picture = CopyOf(perfectTextImage, perfectTextSprites.PickRandomOne());
        var (rect, scale) = (picture.Rect, picture.Transform.LocalScale);
        var (up, settle, fade) = (AtLeast(perfectTextScaleUpDuration), AtLeast(perfectTextScaleSettleDuration), AtLeast(perfectTextFadeDuration));
        // The default stages take 0.18 + 0.08 + 0.18 = 0.44 seconds, so the total is 1 and the
        // picture rests for 0.56 before it fades. The total is at least the sum of the stages, so
        // the rest is never negative.
        var total = Math.Max(perfectTextInterval, up + settle + fade);
        rect.LocalScale = scale * AtLeast(perfectTextStartScale);
        // The picture grows past its size, settles, rests, then shrinks and fades together. Scales
        // are factors of the copy's own scale, so a picture that was scaled in the scene keeps its
        // proportions.
        perfectTextSequence = new Sequence()
            .Append(rect.ScaleTo(scale * AtLeast(perfectTextPeakScale), up).WithEase(Ease.OutCubic))
            .Append(rect.ScaleTo(scale, settle).WithEase(Ease.OutSine))
            .AppendInterval(total - up - settle - fade)
            .Append(rect.ScaleTo(scale * AtLeast(perfectTextScaleOutFactor), fade).WithEase(Ease.InSine))
            .Join(picture.FadeTo(0, fade))
            .OnComplete(picture.Object.Destroy);
        if (perfectTextMoveUpDistance > 0)
        {
            var top = rect.AnchoredPosition + new Vector2(0, perfectTextMoveUpDistance);
            // Inserted at 0, the rise runs beside the scaling; it is cut to the total so that it
            // ends no later than the fade.
            perfectTextSequence.Insert(0, rect.MoveAnchoredTo(top, Math.Min(total, AtLeast(perfectTextMoveDuration))).WithEase(perfectTextMoveEase));
        }
    }

    protected override void OnStart() => ShowCounterTxt(0, "", "");

    /// <summary>
    /// Lifts settings below 0.01, so that no stage gets a zero or negative duration and no scale
    /// becomes zero or flips.
    /// </summary>
    static float AtLeast(float value) => Math.Max(Least, value);

    static Image CopyOf(Image original, Sprite sprite)
    {
        var from = original.Rect;
        // The original needs a parent and an Image on its own object; both are taken for granted
        // here.
        var copy = CopyTree(original.Object, from.Parent!.Object).Get<Image>()!;
        // Taking the original's place among its siblings keeps the picture's drawing order.
        copy.Rect.SiblingIndex = from.SiblingIndex;
        copy.Object.SetActive(true);
        copy.Sprite = sprite;
        // Must follow the sprite, whose size it takes.
        copy.SetNativeSize();
        return copy;
    }

    /// <summary>
    /// A copy of the whole tree, with its components' settings; references between the original's parts point
    /// to the copy's parts. Its root stays hidden until then, so that nothing on it wakes before it is complete.
    /// </summary>
    static SceneObject CopyTree(SceneObject original, SceneObject parent)
    {
        // Leads from each original object, transform and component to its copy.
        var twins = new Dictionary<object, object>();
        var copy = CopyObject(original, parent, twins);
        // Waits until the whole tree is copied, because a field may point to a part that is copied
        // later. A value without a twin, such as a sprite or an object outside the tree, stays as
        // it is. Only a field's direct value is looked up, not the items of a list.
        foreach (var component in twins.Values.OfType<Component>())
            foreach (var field in ComponentUtil.GetAllFields(component.GetType()).Where(field => !field.IsStatic && field.DeclaringType != typeof(Component)))
                if (field.GetValue(component) is { } value && twins.TryGetValue(value, out var twin))
                    field.SetValue(component, twin);
        copy.SetActive(original.IsActiveSelf);
        return copy;
    }

    static SceneObject CopyObject(SceneObject original, SceneObject parent, Dictionary<object, object> twins)
    {
        var copy = original.Transform is RectTransform ? parent.AddUiChild(original.Name) : parent.AddChild(original.Name);
        copy.SetActive(false);
        copy.Layer = original.Layer;
        if ((original.Transform, copy.Transform) is (RectTransform from, RectTransform to))
            (to.AnchorMin, to.AnchorMax, to.Pivot, to.AnchoredPosition, to.SizeDelta) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.AnchoredPosition, from.SizeDelta);
        else
            copy.Transform.LocalPosition = original.Transform.LocalPosition;
        (copy.Transform.LocalRotation, copy.Transform.LocalScale) = (original.Transform.LocalRotation, original.Transform.LocalScale);
        (twins[original], twins[original.Transform]) = (copy, copy.Transform);
        foreach (var component in original.Components.ToArray())
            twins[component] = ComponentUtil.CopyComponent(component, copy);
        // A child gets its own active state once its branch is complete; it still can't wake,
        // because the root above it is hidden.
        foreach (var child in original.Transform.Children.ToArray())
            CopyObject(child.Object, copy, twins).SetActive(child.Object.IsActiveSelf);
        return copy;
    }
}
