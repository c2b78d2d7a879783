namespace Crustworks.Content;

/// <summary>The rows of the settings and upgrades popups: a white card with an icon on a coloured tile at its left.</summary>
static class MenuCards
{
    const float Padding = 16, Lip = 8;

    public static SceneObject AddCard(this SceneObject panel, string name, Sprite icon, Color color, float fromTop, Vector2 size)
    {
        var card = panel.AddImage(name, Skins.Card, new(0, -fromTop - size.Y / 2), size, Anchor.Top, Palette.Dough.Richer()).Object;
        card.AddImage("Face", Skins.Card, new(0, Lip / 2 - 1.5f), size - new Vector2(6, Lip + 3)).BorderScale = 0.92f;

        var side = size.Y - Lip - 2 * Padding;
        var tile = card.AddIcon("Tile", Skins.Card, new(Padding + 2 + side / 2, Lip / 2 - 1), side, Anchor.Left, color.Lighter(0.3f));
        tile.BorderScale = 0.7f;
        tile.Object.AddIcon("Light", Icons.Glow, default, side);
        tile.Object.AddIcon("Icon", icon, default, side * 0.9f);
        return card;
    }

    /// <summary>A label whose box starts at <paramref name="start"/>, measured from the middle of the card's left edge.</summary>
    public static Label AddCardText(this SceneObject card, string name, string text, TextStyle style, Vector2 start, float width) =>
        card.AddLabel(name, text, style, start + new Vector2(width / 2, 0), new(width, style.Size * 1.2f), Anchor.Left);
}
