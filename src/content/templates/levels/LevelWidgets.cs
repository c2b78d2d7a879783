/*
 * Makes small widgets that a level sets up under its own canvas: the praise picture with its
 * counter, a counter alone, and a skin tile for a shop. Each builds its objects first and then
 * fills a component with references to them. The feedback template uses the same counter helper
 * that is open to other callers.
 */
using Crustworks.Game;
using Crustworks.UI;

namespace Crustworks.Content;

/// <summary>Widgets for a level to put under its canvas.</summary>
public static class LevelWidgets
{
    /// <summary>The praise picture with the counter below it.</summary>
    public static Template<GameHudScreen> Feedback { get; } = new(() =>
    {
        var root = SceneObject.CreateUi("Feedback").Rect.Fill().Object;
        var picture = root.AddIcon("Praise", Icons.Star, new(0, 220), 260);
        // The picture starts hidden, so the star it was built with does not show before there is
        // something to praise.
        picture.Object.SetActive(false);
        return root.Add(new GameHudScreen
        {
            perfectTextImage = picture,
            perfectTextSprites = LevelSprites.Praise,
            counterField = AddCounter(root, new(0, -20)),
        });
    });

    /// <summary>
    /// Both labels start empty and hang on one box, so moving that box moves the number and the
    /// action line, 116 below it, together.
    /// </summary>
    public static TextCounter AddCounter(SceneObject parent, Vector2 position)
    {
        var counter = parent.AddBox("Counter", position);
        return counter.Add(new TextCounter
        {
            _counterTxt = counter.AddLabel("Number", "", TextStyles.Outlined(130, Palette.Cheese), default, new(700, 160)),
            _actionLabel = counter.AddLabel("Action", "", TextStyles.Outlined(56), new(0, -116), new(700, 80)),
            _counterTime = 0.4f,
        });
    }

    public static SkinButton AddSkinButton(SceneObject parent, Vector2 position, Sprite picture, SkinButtonState state, int price = 0)
    {
        const float Side = 220;
        var face = parent.AddImage("Skin", Skins.Button(Palette.Cream), position, new(Side, Side + Skins.Lip));
        // The face is a plain image and its button component is added by hand further down, so it
        // has to be told to receive clicks.
        face.TakesClicks = true;
        var tile = face.Object;
        // Added before the icon so that it lies behind it. Against the icon it sits 6 to the right
        // and 10 lower, which makes the shadow.
        var shadow = tile.AddIcon("Shadow", picture, new(6, 6), 150, color: Color.Black.WithAlpha(0.15f));
        var icon = tile.AddIcon("Icon", picture, new(0, 16), 150);
        var priceTag = tile.AddImage("Price", Skins.Track, default, new(190, 66), Anchor.Bottom).Object;
        priceTag.AddIcon("Coin", Icons.Coin, new(30, 0), 72, Anchor.Left);

        var skin = tile.Add(new SkinButton
        {
            button = tile.Add<MultiImageButton>(),
            icon = icon,
            icon2 = shadow,
            iconImages = [icon, shadow],
            iconSprite = picture,
            watchVideoImage = tile.AddIcon("Video", Icons.Video, default, 96, Anchor.Bottom).Object,
            Selected = tile.AddIcon("Tick", Icons.Tick, new(-20, -20), 96, Anchor.TopRight, Palette.Buy).Object,
            Coins = priceTag,
            coinNumText = priceTag.AddLabel("Amount", "", TextStyles.Outlined(40), new(26, 0), new(116, 54)),
        });
        // These calls work on the references filled in above, so they must follow the initializer.
        // The price and the state are set last, on a tile that is already complete.
        skin.OnValidate();
        skin.SetCoinCost(price);
        skin.SetState(state);
        return skin;
    }
}
