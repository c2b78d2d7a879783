using Crustworks.Platform;

namespace Crustworks.Framework;

/// <summary>Fades, opacity and other small conveniences for screens.</summary>
public static class CUtils
{
    /// <summary>A routine that takes a group's alpha to a target at an even pace.</summary>
    public static IEnumerable<Wait> FadeIn(this CanvasGroup group, float alpha, float duration)
    {
        var start = group.Alpha;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            group.Alpha = float.Lerp(start, alpha, Maths.Clamp01(elapsed / duration));
            yield return Wait.EndOfFrame;
        }
        group.Alpha = alpha;
    }

    /// <inheritdoc cref="FadeIn"/>
    public static IEnumerable<Wait> FadeOut(this CanvasGroup group, float alpha, float duration) => group.FadeIn(alpha, duration);

    public static void SetOpacity(this Image image, float opacity) => image.Color = image.Color.WithAlpha(opacity);

    public static void SetOpacity(this SpriteRenderer spriteRenderer, float opacity) => spriteRenderer.Tint = spriteRenderer.Tint.WithAlpha(opacity);

    /// <summary>Reaches the object's own sprite and those of its direct children.</summary>
    public static void SetSpriteOpacityWithChildren(this SceneObject? go, float opacity)
    {
        if (go is not { IsAlive: true })
            return;
        go.Get<SpriteRenderer>()?.SetOpacity(opacity);
        foreach (var child in go.Transform.Children)
            child.Object.Get<SpriteRenderer>()?.SetOpacity(opacity);
    }

    public static bool IsIpad() => Runtime.Current.Service<IDevice>().Model.Trim().StartsWith("ipad", StringComparison.OrdinalIgnoreCase);

    /// <summary>The root and all its descendants, depth first and last child first.</summary>
    public static List<SceneObject> GetAllGameObjects(this SceneObject root) => root.Transform.GetAllChildren().ConvertAll(node => node.Object);

    public static float RandomWithSign(float min, float max) => Rng.Range(min, max) * (Rng.Value < 0.5f ? -1 : 1);

    /// <summary>The next node, going round from the last to the first.</summary>
    public static LinkedListNode<T>? Next<T>(LinkedListNode<T> node) => node.Next ?? node.List?.First;

    /// <summary>The previous node, going round from the first to the last.</summary>
    public static LinkedListNode<T>? Previous<T>(LinkedListNode<T> node) => node.Previous ?? node.List?.Last;
}
