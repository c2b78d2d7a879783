namespace Crustworks.Content;

/// <summary>A price button that stands in the kitchen and faces the camera: blue with a padlock to unlock, green with an arrow to upgrade.</summary>
public static class WorldButton
{
    /// <summary>As wide as the aisle between two lines, and as tall as the closest two machines allow.</summary>
    public static readonly Vector2 Size = new(2.95f, 1.46f);

    const float BadgeSize = 0.68f, SpriteUnits = 78;
    const int FaceOrder = 10;

    // A near miss still counts as a hit.
    static readonly Vector2 Slack = new(0.25f, 0.1f);

    static readonly TextStyle PriceStyle = new() { Size = 0.76f, Outline = 0.11f, Shadow = 0.05f, OutlineColor = Palette.Ink, Sprites = [Icons.Coin] };

    public static Sprite UnlockSprite { get; } = LineSprites.Button(Size * SpriteUnits, Color.Hex(0x3A9BF4));
    public static Sprite UpgradeSprite { get; } = LineSprites.Button(Size * SpriteUnits, Palette.Buy);

    /// <summary>The look of either kind while its price is out of reach.</summary>
    public static Sprite DisabledSprite { get; } = LineSprites.Button(Size * SpriteUnits, Palette.Slate.Lighter(0.25f));

    public static SceneObject Unlock(string name, Vector3 localPosition) => Build(name, localPosition, UnlockSprite, LineSprites.UnlockBadge);

    public static SceneObject Upgrade(string name, Vector3 localPosition) => Build(name, localPosition, UpgradeSprite, LineSprites.UpgradeBadge);

    static SceneObject Build(string name, Vector3 localPosition, Sprite face, Sprite badge)
    {
        var button = new SceneObject(name);
        (button.Transform.LocalPosition, button.Transform.LocalRotation) = (localPosition, FloorPlan.FacingCamera);
        button.Add(new SpriteRenderer { Sprite = face, Size = Size, OnTop = true, SortOrder = FaceOrder });
        button.Add(new FlatCollider { Size = Size + Slack });
        button.AddChild("Badge", new(Size.X / 2 - 0.22f, Size.Y / 2 - 0.1f, 0))
            .Add(new SpriteRenderer { Sprite = badge, Size = new(BadgeSize), OnTop = true, SortOrder = FaceOrder + 1 });
        button.AddChild("Price", new(-0.04f, 0.1f, 0))
            .Add(new WorldLabel(PriceStyle) { Size = Size - new Vector2(0.5f, 0.2f), OnTop = true, SortOrder = FaceOrder + 2 });
        return button;
    }
}
