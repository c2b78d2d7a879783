using static Crustworks.Content.LineLayout;

namespace Crustworks.Content;

/// <summary>Runs a packed box ahead of its tray and down the chute, so that it is out of sight when the tray leaves the belt.</summary>
/// <param name="covered">The plate and the pizza, which must not be left behind on the belt.</param>
sealed class BoxDrop(Renderer[] covered) : Component
{
    // The tray's last stretch of belt, over which all of this happens.
    const float RunUp = 0.8f;

    const float Depth = 0.85f, TipDegrees = 50, LastScale = 0.55f;

    protected override void OnEnable() => ShowCovered(false);

    protected override void OnDisable() => ShowCovered(true);

    protected override void OnAnimate()
    {
        var progress = Maths.Clamp01(1 - (Transform.Parent!.Position.Z - EndZ) / RunUp);
        var fall = Ease.InQuad.At(Maths.Clamp01(2 * progress - 1));
        Transform.LocalPosition = new(0, -Depth * fall, (ChuteZ - EndZ) * Ease.InOutSine.At(progress));
        Transform.LocalRotation = Rotations.About(Vector3.UnitX, -TipDegrees * fall);
        Transform.LocalScale = new(float.Lerp(1, LastScale, fall));
    }

    void ShowCovered(bool shown)
    {
        foreach (var renderer in covered)
            renderer.Enabled = shown;
    }
}
