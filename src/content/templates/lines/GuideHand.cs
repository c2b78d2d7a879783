namespace Crustworks.Content;

/// <summary>The hand that taps a new player's first two purchases.</summary>
static class GuideHand
{
    // The line moves the guide to the left for the second purchase, but both buttons stand in one place: a tiny mount makes that a tiny step.
    const float MountScale = 0.05f;

    // It comes from the aisle on the left and touches the coin, so that it covers no price.
    const float Height = 2.2f, Bounce = 0.35f, TapSeconds = 0.8f, Lean = 102;
    const int AboveButtons = 20;

    static readonly Vector3 Touch = new(-0.55f, -0.05f, 0);

    /// <summary>The hidden guide on its mount. Its origin is the spot on the button that the finger touches.</summary>
    public static SceneObject Build(Vector3 buttonPosition)
    {
        var mount = new SceneObject("Hand Mount");
        mount.Transform.LocalPosition = buttonPosition + Vector3.Transform(Touch, FloorPlan.FacingCamera);
        mount.Transform.LocalScale = new(MountScale);

        var guide = mount.AddChild("guide");
        guide.Transform.LocalScale = new(1 / MountScale);
        guide.Transform.LocalRotation = FloorPlan.FacingCamera * Rotations.About(Vector3.UnitZ, Lean);
        guide.SetActive(false);

        var hand = guide.AddChild("Hand", new(0, Height / 2, 0));
        var sprite = LineSprites.Hand;
        hand.Add(new SpriteRenderer { Sprite = sprite, Size = sprite.Size * Height / sprite.Size.Y, OnTop = true, SortOrder = AboveButtons });

        var lift = Curve.From(0).To(Bounce, at: TapSeconds * 0.55f).To(0, at: TapSeconds * 0.85f, Ease.InQuad);
        var tap = new Clip("Tap", TapSeconds, loop: true).Position(hand.Transform, time => new(0, Height / 2 + lift.At(time), 0));
        guide.PlayWhenShown(tap);
        return mount;
    }
}
