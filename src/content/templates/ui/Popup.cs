namespace Crustworks.Content;

/// <summary>The frame of every popup: a titled panel that springs in over a dimmed backdrop, which takes all clicks.</summary>
public sealed class Popup
{
    public const string OpenState = "Pop_Open", CloseState = "Pop_Close";

    /// <summary>How far in from the panel's sides its crust reaches.</summary>
    public const float Margin = 48;

    public const float OpenSeconds = 0.34f, CloseSeconds = 0.18f;

    const float RibbonHeight = 176, MaxRibbonWidth = 760;

    static readonly Color Dimming = Color.Hex(0x1E1218).WithAlpha(0.72f);

    readonly CanvasGroup whole;
    readonly CanvasGroup sheet;

    /// <param name="size">Of the panel; up to 1000 by 1620 fits every window.</param>
    /// <param name="color">Of the ribbon; tomato by default.</param>
    public Popup(string name, string title, Vector2 size, Color? color = null)
    {
        Root = SceneObject.CreateUi(name).Rect.Fill().Object;
        var frame = Root.AddLayer("Frame");
        whole = frame.Add<CanvasGroup>();
        Backdrop = frame.AddCover("Backdrop", Dimming);

        Panel = frame.AddImage("Panel", Skins.Panel, new(0, Widgets.BannerStrip / 4), size).Object;
        sheet = Panel.Add<CanvasGroup>();
        var ribbonSize = new Vector2(Math.Min(size.X - 160, MaxRibbonWidth), RibbonHeight);
        var ribbon = Panel.AddImage("Ribbon", Skins.Ribbon(color ?? Palette.Tomato), new(0, -14), ribbonSize, Anchor.Top);
        ribbon.BorderScale = RibbonHeight / ribbon.Sprite!.Size.Y;
        ribbon.Object.AddLabel("Title", title, TextStyles.Outlined(70), new(0, 17), new(ribbonSize.X - 200, 100));

        Animator = Root.Add<Animator>().AddState(Opening(OpenState)).AddState(Closing(CloseState));
    }

    /// <summary>Fills its parent. It carries the <see cref="Animator"/>, and is the place for the popup's own component.</summary>
    public SceneObject Root { get; }

    /// <summary>The parent of the popup's contents.</summary>
    public SceneObject Panel { get; }

    public Image Backdrop { get; }
    public Animator Animator { get; }

    /// <summary>Raised at the end of a closing clip.</summary>
    public Signal Closed { get; } = new();

    /// <summary>Makes the popup a canvas, for one that is opened at the root of the scene.</summary>
    public Popup OnOwnCanvas(int order = CanvasOrder.Screens)
    {
        Root.Add(new Canvas { SortOrder = order });
        return this;
    }

    /// <summary>A cross on the top right corner, not yet bound to anything.</summary>
    public Button AddCloseButton(string name = "Exit") => Panel.AddIconButton(name, Icons.Close, Palette.Tomato, new(-30, -30), 104, Anchor.TopRight);

    public Clip Opening(string state) => new Clip(state, OpenSeconds)
        .Alpha(whole, Curve.From(0).To(1, at: 0.12f, Ease.OutQuad))
        .Scale(Panel.Transform, Curve.From(0.6f).To(1.05f, at: 0.2f, Ease.OutCubic).To(1, at: OpenSeconds))
        .Drive(_ => whole.TakesClicks = sheet.TakesClicks = true);

    /// <summary>The panel's buttons are dead from its start, and from its end on clicks pass through the whole popup.</summary>
    public Clip Closing(string state) => new Clip(state, CloseSeconds)
        .Alpha(whole, Curve.From(1, at: 0.05f).To(0, at: CloseSeconds, Ease.InQuad))
        .Scale(Panel.Transform, Curve.From(1).To(0.7f, at: CloseSeconds, Ease.InBack))
        .Drive(time => (sheet.TakesClicks, whole.TakesClicks) = (false, time < CloseSeconds))
        .Event(CloseSeconds, Closed.Raise);
}
