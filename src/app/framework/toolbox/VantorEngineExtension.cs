namespace Crustworks.Framework;

/// <summary>Small operations on the engine's types. This file has those on animations, particles and looks.</summary>
public static partial class VantorEngineExtension
{
    public static void PlayFromStart(this ClipPlayer anim)
    {
        anim.Enabled = false;
        anim.Enabled = true;
        anim.Stop();
        anim.Play();
    }

    /// <summary>Poses the objects at a point of the clip and leaves them resting there.</summary>
    public static void MoveToNormalizedTime(this ClipPlayer anim, float t)
    {
        anim.NormalizedTime = t;
        anim.Sample();
        anim.Stop();
    }

    /// <summary>Plays the emitters of the direct children.</summary>
    public static void PlayParticle(this Transform trans)
    {
        foreach (var child in trans.Children)
            child.Object.Get<ParticleEmitter>()?.Play();
    }

    /// <summary>Stops the emitters of the direct children.</summary>
    public static void StopParticle(this Transform trans)
    {
        foreach (var child in trans.Children)
            child.Object.Get<ParticleEmitter>()?.Stop();
    }

    /// <summary>Multiplies the local scale of every object in the tree that has an emitter.</summary>
    public static void ScaleParticle(this Transform trans, float scale)
    {
        foreach (var node in trans.Object.Tree().Where(node => node.Get<ParticleEmitter>() is not null))
            node.Transform.LocalScale *= scale;
    }

    public static void SetWidth(this SpriteRenderer sprite, float w) => sprite.Size = sprite.Size with { X = w };

    public static Color SetAlpha(this Color c, float a) => c.WithAlpha(a);

    /// <summary>Gives the images and labels below a button the alpha of the button's own image.</summary>
    public static void SetInteractableColor(this Button button)
    {
        if (button.Object.Get<Image>() is not { Color.A: var alpha })
            return;
        foreach (var node in button.Object.Tree())
        {
            if ((node.Get<Image>() ?? (Graphic?)node.Get<Label>()) is { } graphic)
                graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    public static bool IsInLayerMask(this SceneObject obj, int layerMask) => (layerMask & 1 << obj.Layer) != 0;

    /// <summary>The sibling indices from the root down, each after a "/".</summary>
    public static string GetGameObjectHierarchyOrderId(this SceneObject go) =>
        $"{go.Parent?.GetGameObjectHierarchyOrderId()}/{go.Transform.SiblingIndex}";
}
