/*
 * Changes one axis of a transform's position, scale or anchored position and leaves the others as
 * they are. Each method reads the whole vector, alters one component and assigns the whole back,
 * since a component of a struct returned by a property can't be assigned in place. Methods without
 * Offset in their name take an absolute value; those with it add to the current one, so repeated
 * calls accumulate.
 */
namespace Crustworks.Framework;

public static partial class TransformExtension
{
    public static void SetWorldX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetWorldY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetWorldZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static void SetLocalX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    /// <summary>
    /// Works on LocalScale, so a parent's scale still applies on top.
    /// </summary>
    public static void SetScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    /// <summary>
    /// From a local x of 3, an offset of 2 gives 5, and a second call gives 7.
    /// </summary>
    public static void SetLocalXOffset(this Transform t, float offset) => t.LocalPosition += Vector3.UnitX * offset;

    public static void SetLocalYOffset(this Transform t, float offset) => t.LocalPosition += Vector3.UnitY * offset;

    public static void SetLocalZOffset(this Transform t, float offset) => t.LocalPosition += Vector3.UnitZ * offset;

    /// <summary>
    /// Moves along the world axis, whatever the parent's rotation.
    /// </summary>
    public static void SetWorldXOffset(this Transform t, float offset) => t.Position += Vector3.UnitX * offset;

    public static void SetWorldYOffset(this Transform t, float offset) => t.Position += Vector3.UnitY * offset;

    public static void SetWorldZOffset(this Transform t, float offset) => t.Position += Vector3.UnitZ * offset;

    public static void SetAnchoredPosX(this RectTransform rt, float x) => rt.AnchoredPosition = rt.AnchoredPosition with { X = x };

    public static void SetAnchoredPosY(this RectTransform rt, float y) => rt.AnchoredPosition = rt.AnchoredPosition with { Y = y };

    public static void SetAnchoredPosXOffset(this RectTransform rt, float offset) => rt.AnchoredPosition += Vector2.UnitX * offset;

    public static void SetAnchoredPosYOffset(this RectTransform rt, float offset) => rt.AnchoredPosition += Vector2.UnitY * offset;
}
