/*
 * Builds the home screen from back to front: backdrop, scrolling list, then the header with its
 * tabs, so that the rows slide away beneath the header. The list holds a title and an empty stack
 * of rows for each of the two groups. The screen's component receives these stacks together with
 * the row template, and each row made from that template carries three tiles.
 */
using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Content;

/// <summary>The home screen: two tabs over a scrolling list of level tiles.</summary>
public static class HomeTemplate
{
    const float HeaderHeight = 400, ListWidth = 1020, TabWidth = 420, TabHeight = 130;
    /// <summary>
    /// The pitch leaves 26 units between tiles. Three of them span 2 * 336 + 310 = 982, which fits
    /// the list's 1020 with 19 to spare on either side.
    /// </summary>
    const float TileWidth = 310, TileHeight = 330, TilePitch = 336;
    const int TilesInRow = 3;

    static readonly Template<UIRow> Row = new(BuildRow);

    public static SceneObject Build(LevelBundle bundle)
    {
        var canvas = Widgets.Canvas("Home", CanvasOrder.Hud);
        canvas.AddLayer("Backdrop").Add(new Image { Color = Palette.Dough });
        canvas.AddIcon("Light", Icons.Glow, default, 2800, color: Palette.Cream);
        canvas.AddToppings(freeWidth: ListWidth, drop: 260);

        // The cover fills the screen, so a negative size shrinks it, and the shift of half the
        // difference puts the gaps where they belong. With a strip of 100, say, the size is -500
        // and the shift -150, which leaves 400 free at the top and 100 at the bottom.
        var viewport = canvas.AddCover("Viewport", Color.Clear).Rect;
        (viewport.SizeDelta, viewport.AnchoredPosition) = (new(0, -HeaderHeight - Widgets.BannerStrip), new(0, (Widgets.BannerStrip - HeaderHeight) / 2));
        // Cuts the rows off at the viewport's edges, so that they do not run on into the banner
        // strip.
        viewport.Object.Add<RectMask>();
        var list = Stack(viewport.Object, "List");
        // The list stacks its children in the order they are added, so these two lines decide that
        // toys come above games.
        var (toyTitle, toyRows) = (Title(list, "Toys", Icons.Gift), Stack(list, "Toy Rows"));
        var (gameTitle, gameRows) = (Title(list, "Games", Icons.Pizza), Stack(list, "Game Rows"));

        var header = Header(canvas);
        var tabs = header.AddImage("Tabs", Skins.Track, new(0, 110), new(2 * TabWidth + 30, TabHeight + 26), Anchor.Bottom).Object;
        // The places lie at -210 and 210, so the two tabs meet in the middle. The track is 30
        // wider and 26 higher than both together, a rim of 15 and 13.
        var (toyPlace, gamePlace, tabSize) = (new Vector2(-TabWidth / 2, 0), new Vector2(TabWidth / 2, 0), new Vector2(TabWidth, TabHeight));
        // The initializer runs from top to bottom, so the marker joins the track before the tab
        // buttons and lies under their captions. The two place boxes are empty and only record
        // where each tab stands.
        return canvas.Add(new UIHome
        {
            levelBundle = bundle,
            scrollRect = viewport.Object.Add(new ScrollView(list.Rect)),
            toyTitle = toyTitle,
            toyContent = toyRows.Rect,
            gameTitle = gameTitle,
            gameContent = gameRows.Rect,
            rowPrefab = Row,
            tabSelect = tabs.AddImage("Marker", Skins.Bar(Palette.Orange), toyPlace, tabSize).Rect,
            toyTabPos = tabs.AddBox("Toy Place", toyPlace).Rect,
            gameTabPos = tabs.AddBox("Game Place", gamePlace).Rect,
            toyTabBtn = Tab("Toys", toyPlace),
            gameTabBtn = Tab("Games", gamePlace),
        }).Object;

        // The button gets no picture of its own, which lets the marker beneath show through as the
        // face of the chosen tab.
        Button Tab(string text, Vector2 place)
        {
            var tab = tabs.AddButton($"{text} Tab", null, place, tabSize);
            tab.Object.AddLabel("Caption", text, TextStyles.Outlined(60), default, tabSize);
            return tab;
        }
    }

    static SceneObject Header(SceneObject canvas)
    {
        const float Hem = 14, AwningDrop = 90;
        // The top is worked back from the lower edge: a stripe 200 high, say, would start at 290
        // and end at 490, which is 90 below the header. It is added before the band, which hides
        // its upper part.
        canvas.AddAwning(top: HeaderHeight + AwningDrop - ShopFront.AwningStripe.Size.Y);
        var header = canvas.AddBand("Header", Anchor.Top, HeaderHeight, Palette.Tomato.Darker(0.25f));
        // The face is as large as the band but sits 14 higher, so a 14 unit strip of the darker
        // band shows along the bottom.
        header.Object.AddLayer("Face").Add(new Image { Color = Palette.Tomato }).Rect.AnchoredPosition = new(0, Hem);
        header.Object.AddImage("Wordmark", Logo.Wordmark, new(0, -112), Logo.Wordmark.Size * 0.8f, Anchor.Top);
        return header.Object;
    }

    static SceneObject Stack(SceneObject parent, string name)
    {
        var stack = parent.AddBox(name, default, new(ListWidth, 0), Anchor.Top);
        // The stack starts with no height. With its pivot at the top it grows downwards only, and
        // its upper edge stays put as rows come in.
        stack.Rect.Pivot = Anchor.Top;
        return stack.Add(new VerticalStack { Spacing = 24 }).Object;
    }

    static RectTransform Title(SceneObject list, string text, Sprite icon)
    {
        var title = list.AddBox($"{text} Title", default, new(ListWidth, 180), Anchor.Top);
        title.AddIcon("Icon", icon, new(74, -40), 96, Anchor.Left);
        title.AddLabel("Text", text, TextStyles.Heading(68).Aligned(Anchor.Left), new(440, -40), new(600, 90), Anchor.Left);
        return title.Rect;
    }

    static UIRow BuildRow()
    {
        var row = SceneObject.CreateUi("Row").Rect.Place(Anchor.Top, default, new(ListWidth, TileHeight)).Object;
        // Tiles are centred on the row: indexes 0, 1 and 2 give x = -336, 0 and 336. Dividing by
        // 2f keeps the half step that an even number of tiles would need.
        return row.Add(new UIRow { items = [.. Enumerable.Range(0, TilesInRow).Select(i => Tile(row, (i - (TilesInRow - 1) / 2f) * TilePitch))] });
    }

    static UIGameItem Tile(SceneObject row, float x)
    {
        var button = row.AddButton("Tile", Skins.Button(Palette.Cream), new(x, 0), new(TileWidth, TileHeight));
        var tile = button.Object;
        return tile.Add(new UIGameItem
        {
            button = button,
            iconImage = tile.AddIcon("Icon", Icons.Pizza, new(0, 4), 210),
            newObject = Badge("NEW", Palette.Basil, new(72, -26), Anchor.TopLeft),
            hotObject = Badge("HOT", Palette.Tomato, new(-72, -26), Anchor.TopRight),
        });

        // The position counts from the given corner. At 72 inwards a badge 140 wide stays 2 units
        // inside the tile, and as the two use opposite corners, both can show at once.
        SceneObject Badge(string text, Color color, Vector2 position, Vector2 corner)
        {
            var badge = tile.AddImage($"{text} Badge", Skins.Bar(color), position, new(140, 62), corner).Object;
            badge.AddLabel("Text", text, TextStyles.Outlined(36), default, new(120, 50));
            return badge;
        }
    }
}
