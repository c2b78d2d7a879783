/*
 * Builds tweens that move, scale or fade an object, and returns each one for chaining. Most pass a
 * getter, a setter and an end value, so the caller names no start; PunchScale instead computes the
 * scale from progress alone. Each is tied to the changed object through WithTarget, and the
 * setters return the same tween in its own type.
 */
namespace Crustworks.Engine;

/// <summary>The everyday tweens, each aimed at the object that it changes, and the chained setters.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Transform transform, Vector3 worldPosition, float duration) =>
        Tween.Value(() => transform.Position, value => transform.Position = value, worldPosition, duration).WithTarget(transform.Object);

    public static Tween MoveAnchoredTo(this RectTransform rect, Vector2 position, float duration) =>
        new ValueTween<Vector2>(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, duration, Vector2.Lerp)
            .WithTarget(rect.Object);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Tween.Value(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).WithTarget(transform.Object);

    public static Tween ScaleTo(this Transform transform, float scale, float duration) => transform.ScaleTo(new Vector3(scale), duration);

    /// <summary>A dying wobble of the scale: <paramref name="vibrato"/> swings a second, backward ones scaled by <paramref name="elasticity"/>.</summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        // Read at the call, and every step is an offset from it, so steps don't add up.
        var rest = transform.LocalScale;
        // A whole number of half-waves, so the sine is back at zero when t is 1; 10 a second over
        // 0.25 seconds gives 2.
        var swings = Math.Max(2, (int)(vibrato * duration));
        return Tween.Progress(Wobble, duration).WithEase(Ease.Linear).WithTarget(transform.Object);

        void Wobble(float t)
        {
            // The fade is capped at 1 until the first peak, then falls linearly to zero. With 2
            // swings the peaks are at t = 0.25, at full strength, and t = 0.75, at a third.
            var swing = float.SinPi(t * swings) * Math.Min(1, (1 - t) / (1 - 0.5f / swings));
            transform.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
        }
    }

    /// <summary>
    /// The setter rereads the colour at each step, so changes made meanwhile to red, green or blue
    /// survive.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Value(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration).WithTarget(graphic.Object);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.Value(() => group.Alpha, value => group.Alpha = value, alpha, duration).WithTarget(group.Object);

    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    public static T WithTarget<T>(this T tween, SceneObject target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>
    /// Adds to earlier callbacks, where the other setters replace the old value.
    /// </summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
