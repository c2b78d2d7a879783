namespace Crustworks.Framework;

/// <summary>Hierarchy walks and placement shorthands for transforms.</summary>
public static partial class TransformExtension
{
    /// <summary>The direct children, read lazily, so that changes made on the way are seen.</summary>
    public static IEnumerable<Transform> GetChildren(this Transform t)
    {
        for (var i = 0; i < t.ChildCount; i++)
            yield return t.GetChild(i);
    }

    /// <summary>The root and all its descendants, depth first and last child first.</summary>
    public static List<Transform> GetAllChildren(this Transform root)
    {
        var all = new List<Transform>();
        var pending = new Stack<Transform>([root]);
        while (pending.TryPop(out var next))
        {
            all.Add(next);
            foreach (var child in next.Children)
                pending.Push(child);
        }
        return all;
    }

    public static void DestroyChildren(this Transform trans)
    {
        foreach (var child in trans.Children)
            child.Object.Destroy();
    }

    public static Transform AddChildFromPrefab(this Transform trans, Template template, string? name = null)
    {
        var child = template.Instantiate(trans);
        child.Name = name ?? child.Name;
        return child.Transform;
    }

    /// <summary>The names from the root down, each after a "/".</summary>
    public static string GetPath(this Transform t) => $"{t.Parent?.GetPath()}/{t.Name}";

    public static void MatchLocal(this Transform trans, Transform other) =>
        (trans.LocalPosition, trans.LocalRotation, trans.LocalScale) = (other.LocalPosition, other.LocalRotation, other.LocalScale);

    /// <summary>With <paramref name="scale"/>, the other's world scale also becomes this one's local scale.</summary>
    public static void MatchWorld(this Transform trans, Transform other, bool scale = false)
    {
        (trans.Position, trans.Rotation) = (other.Position, other.Rotation);
        if (scale)
            trans.LocalScale = other.WorldScale;
    }

    public static void ResetLocal(this Transform t) =>
        (t.LocalPosition, t.LocalRotation, t.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Vector2 SetSizeX(this RectTransform rt, float size) => rt.SizeDelta = rt.SizeDelta with { X = size };

    public static Vector2 SetSizeY(this RectTransform rt, float size) => rt.SizeDelta = rt.SizeDelta with { Y = size };

    /// <summary>Changes the pivot without moving the rectangle.</summary>
    public static void SetPivot(this RectTransform rt, Vector2 pivot)
    {
        var position = rt.LocalPosition + new Vector3(rt.Area.Size * (pivot - rt.Pivot), 0);
        rt.Pivot = pivot;
        rt.LocalPosition = position;
    }
}
