namespace Crustworks.Engine;

/// <summary>The root of a UI tree, drawn over the world. It covers the screen and is at least 1080 by 1920 of its own units.</summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Canvases draw in rising order, and the topmost takes clicks first. Set it before the canvas goes live.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels per UI unit.</summary>
    public static float Scale
    {
        get
        {
            var fit = Runtime.Current.ScreenSize / ReferenceSize;
            return Math.Min(fit.X, fit.Y);
        }
    }

    /// <summary>Fits every canvas to the screen and arranges every stack now, without waiting for the next frame.</summary>
    public static void UpdateLayout()
    {
        RunningSet<Canvas>.Members.ForEach(static canvas => canvas.FitToScreen());
        RunningSet<VerticalStack>.Members.ForEach(static stack => stack.Arrange());
    }

    /// <summary>The topmost graphic at a screen point that takes clicks.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        var canvases = RunningSet<Canvas>.Members;
        Graphic? hit = null;
        for (var i = canvases.Count - 1; hit is null && i >= 0; i--)
            hit = HitTest(canvases[i].Object, screenPoint);
        return hit;
    }

    internal static void DrawAll(List<Quad> target)
    {
        foreach (var canvas in RunningSet<Canvas>.Members)
            Draw(canvas.Object, target, alpha: 1, clip: null);
    }

    protected internal override void OnEnable()
    {
        var canvases = RunningSet<Canvas>.Members;
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        FitToScreen();
    }

    protected internal override void OnDisable() => RunningSet<Canvas>.Members.Remove(this);

    static void Draw(SceneObject node, List<Quad> target, float alpha, Rect? clip)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (!node.IsActive || alpha <= 0)
            return;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                graphic.Draw(target, graphic.Color * graphic.StateTint * Color.White.WithAlpha(alpha), clip);
        }
        if (node.Get<RectMask>() is not null)
            clip = clip?.Intersect(node.Rect.ScreenArea) ?? node.Rect.ScreenArea;
        foreach (var child in node.Transform.Children)
            Draw(child.Object, target, alpha, clip);
    }

    static Graphic? HitTest(SceneObject node, Vector2 point)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { TakesClicks: false })
            return null;
        if (node.Get<RectMask>() is not null && !node.Rect.ContainsScreenPoint(point))
            return null;
        for (var i = node.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (HitTest(node.Transform.GetChild(i).Object, point) is { } hit)
                return hit;
        }
        return node.Get<Graphic>() is { IsRunning: true, TakesClicks: true } graphic && node.Rect.ContainsScreenPoint(point) ? graphic : null;
    }

    void FitToScreen()
    {
        var screen = Runtime.Current.ScreenSize;
        Object.Rect.Place(Anchor.Center, screen / 2, screen / Scale);
        Transform.LocalScale = new Vector3(Scale);
    }
}
