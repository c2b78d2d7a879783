namespace Crustworks.Content;

/// <summary>A price button that stands in the kitchen and faces the camera: blue with a padlock to unlock, green with an arrow to upgrade.</summary>
public static class WorldButton
{
    public static readonly Vector2 Size = new(2.2f, 1.1f);

    const float BadgeSize = 0.56f, SpriteUnits = 100;
    const int FaceOrder = 10;

    // A near miss still counts as a hit.
    static readonly Vector2 Slack = new(0.25f);

    static readonly TextStyle PriceStyle = new() { Size = 0.5f, Outline = 0.1f, Shadow = 0.05f, OutlineColor = Palette.Ink, Sprites = [Icons.Coin] };

    public static Sprite UnlockSprite { get; } = LineSprites.Button(Size * SpriteUnits, Color.Hex(0x3A9BF4));
    public static Sprite UpgradeSprite { get; } = LineSprites.Button(Size * SpriteUnits, Palette.Buy);

    /// <summary>The look of either kind while its price is out of reach.</summary>
    public static Sprite DisabledSprite { get; } = LineSprites.Button(Size * SpriteUnits, Palette.Unaffordable.Lighter(0.35f));

    public static SceneObject Unlock(string name, Vector3 localPosition) => Build(name, localPosition, UnlockSprite, LineSprites.UnlockBadge);

    public static SceneObject Upgrade(string name, Vector3 localPosition) => Build(name, localPosition, UpgradeSprite, LineSprites.UpgradeBadge);

    static SceneObject Build(string name, Vector3 localPosition, Sprite face, Sprite badge)
    {
        var button = new SceneObject(name);
        (button.Transform.LocalPosition, button.Transform.LocalRotation) = (localPosition, FloorPlan.FacingCamera);
        button.Add(new SpriteRenderer { Sprite = face, Size = Size, OnTop = true, SortOrder = FaceOrder });
        button.Add(new FlatCollider { Size = Size + Slack });
        button.AddChild("Badge", new(Size.X / 2 - 0.22f, Size.Y / 2 - 0.03f, 0))
            .Add(new SpriteRenderer { Sprite = badge, Size = new(BadgeSize), OnTop = true, SortOrder = FaceOrder + 1 });
        button.AddChild("Price", new(-0.02f, 0.08f, 0))
            .Add(new WorldLabel(PriceStyle) { Size = Size - new Vector2(0.34f), OnTop = true, SortOrder = FaceOrder + 2 });
        return button;
    }
}
