namespace Crustworks.Content;

/// <summary>The hand that taps a new player's first two purchases.</summary>
static class GuideHand
{
    // The line moves the guide 1.27 to the left for the second purchase. Both buttons stand in one place, so the hand starts over its right half.
    const float FirstOffset = 0.58f;

    const float Height = 1.25f, Bounce = 0.25f, TapSeconds = 0.8f, Lean = 18;
    const int AboveButtons = 20;

    /// <summary>The guide's origin is the spot on the button that the finger touches.</summary>
    public static SceneObject Build(Vector3 buttonPosition)
    {
        var guide = new SceneObject("guide");
        guide.Transform.LocalPosition = buttonPosition + Vector3.Transform(new Vector3(FirstOffset, WorldButton.Size.Y * 0.28f, 0), FloorPlan.FacingCamera);
        guide.Transform.LocalRotation = FloorPlan.FacingCamera * Rotations.About(Vector3.UnitZ, Lean);

        var hand = guide.AddChild("Hand", new(0, Height / 2, 0));
        var sprite = LineSprites.Hand;
        hand.Add(new SpriteRenderer { Sprite = sprite, Size = sprite.Size * Height / sprite.Size.Y, OnTop = true, SortOrder = AboveButtons });

        var lift = Curve.From(0).To(Bounce, at: TapSeconds * 0.55f).To(0, at: TapSeconds * 0.85f, Ease.InQuad);
        var tap = new Clip("Tap", TapSeconds, loop: true).Position(hand.Transform, time => new(0, Height / 2 + lift.At(time), 0));
        guide.Add(new ClipPlayer(tap) { PlayOnEnable = true });
        return guide;
    }
}
