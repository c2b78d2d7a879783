namespace Crustworks.Content;

/// <summary>The plate that shows the balance. Every copy stands at one place, so that a popup's covers the HUD's exactly.</summary>
readonly record struct Wallet(SceneObject Root, SceneObject Coin, Label Amount)
{
    public const float FromTop = 100;

    /// <summary>From the top right corner of the screen.</summary>
    public static Vector2 Position => new(-372, -FromTop);

    public static Wallet AddTo(SceneObject screen)
    {
        var plate = screen.AddImage("Wallet", HudSprites.Plate, Position, new(384, 104), Anchor.TopRight).Object;
        return new Wallet(
            plate,
            plate.AddIcon("Coin", Icons.Coin, new(10, 0), 132, Anchor.Left).Object,
            plate.AddLabel("Amount", "", TextStyles.Heading(62), new(28, 4), new(270, 76)));
    }
}
