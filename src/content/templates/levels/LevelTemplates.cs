/*
 * Builds the HUD, the success and fail panels and the loading screen, each as a template that
 * yields the component in charge of it. The builders create the objects, pass their references to
 * that component and add it to the canvas or popup root. Both result panels go through one generic
 * builder and differ only in component, words, colour and picture.
 */
using Crustworks.UI;

namespace Crustworks.Content;

/// <summary>The screens around a level: its HUD, its two result panels and the overlay that covers a scene switch.</summary>
public static class LevelTemplates
{
    const float BarWidth = 820, BarFromTop = 370;

    public static Template<UIGame> Hud { get; } = new(BuildHud);
    public static Template<UiLoading> Loading { get; } = new(BuildLoading);

    public static Template<UISuccess> Success { get; } =
        new(() => Result(new UISuccess(), "Well Done!", Palette.Basil, Icons.Star, "That one came out just right.", "Play Again"));

    public static Template<UIFail> Fail { get; } =
        new(() => Result(new UIFail(), "Burnt!", Palette.Tomato, Icons.EmptyStar, "It happens to the best of cooks.", "Try Again"));

    static UIGame BuildHud()
    {
        var canvas = Widgets.Canvas("Level HUD", CanvasOrder.Hud);
        var next = canvas.AddIconButton("Next Game", Icons.Pizza, Palette.Orange, new(-96, -100), 128, Anchor.TopRight);
        var filling = canvas.AddProgressBar("Progress", Palette.Buy, new(0, -BarFromTop), new(BarWidth, 64), Anchor.Top);
        // The progress bar hands back its filling. Notches, milestone and tip go on the parent
        // instead, so that they are siblings of the filling and not parts of it.
        var bar = filling.Object.Parent!;
        // These are the fractions of the 50 and 70 coin points below. Change them together, or the
        // notches will no longer mark where the coins are due.
        foreach (var milestone in (float[])[0.5f, 0.7f])
            bar.AddImage("Notch", Skins.Pill, new(Along(milestone), 0), new(8, 36), color: Palette.Cream.WithAlpha(0.7f));

        var marker = bar.AddBox("Next Milestone", new(0, 88));
        var tag = marker.AddImage("Tag", Skins.Pill, default, new(150, 80), color: Palette.Cream).Object;
        tag.AddIcon("Coin", Icons.Coin, new(-38, 0), 64);
        // Only the tag is scaled. The marker around it is handed to the HUD as the coin point, so
        // the clip leaves the marker's own transform alone.
        marker.Add<Animator>().AddState(new Clip(UIGame.MarkerAppearState, 0.3f).Scale(tag.Transform, Curve.From(0).To(1, at: 0.3f, Ease.OutBack)));
        var hud = new UIGame
        {
            homeBtn = canvas.AddIconButton("Go Home", LevelSprites.Home, Palette.Blue, new(96, -100), 128, Anchor.TopLeft),
            nextGameBtn = next,
            nextGameImage = next.Object.Find("Icon")!.Get<Image>()!,
            FillProgress = filling,
            CoinPoint0 = Along(0),
            CoinPoint50 = Along(0.5f),
            CoinPoint70 = Along(0.7f),
            CoinPoint100 = Along(1),
            ProgressLine = bar.AddIcon("Tip", Icons.Pizza, default, 96).Rect,
            ProgressCoinPoint = marker.Rect,
            CoinAddText = tag.AddLabel("Amount", "", TextStyles.Heading(46), new(30, 0), new(66, 60)),
            FlyCoins = CoinFlyTemplate.AddTo(canvas, origin: new(0, 200)),
        };
        // Set after the initializer because the amount is read from the finished component.
        hud.CoinAddText.Text = $"{hud.halfCountRewardCoins}";
        return canvas.Add(hud);

        // Turns a fraction into an x measured from the bar's centre. On a filling 800 wide, 0
        // gives -400, 0.5 gives 0, 0.7 gives 160 and 1 gives 400. The coin points are worked out
        // once, from the width at build time.
        float Along(float progress) => (progress - 0.5f) * filling.Rect.Area.Width;
    }

    /// <summary>
    /// The caller creates the panel component so that its type survives to the return value, and
    /// only its button is filled in here. The title serves both as the popup's name and as its
    /// heading.
    /// </summary>
    static T Result<T>(T panel, string title, Color color, Sprite icon, string message, string caption) where T : LevelResultPanel
    {
        var popup = new Popup(title, title, new(820, 860), color).OnOwnCanvas();
        popup.Panel.AddRays(new(0, 110), 520, color.WithAlpha(0.35f));
        popup.Panel.AddIcon("Picture", icon, new(0, 110), 300);
        popup.Panel.AddLabel("Message", message, TextStyles.Body(), new(0, -120), new(720, 70));
        panel.nextButton = popup.Panel.AddTextButton("Next", caption, Palette.Buy, new(0, 150), new(520, 156), Anchor.Bottom);
        return popup.Root.Add(panel);
    }

    static UiLoading BuildLoading()
    {
        const float Width = 720, Height = 76, Below = -230;
        var canvas = Widgets.Canvas("Loading", CanvasOrder.Loading);
        // All the visible parts hang under the curtain, so the one canvas group added to it below
        // fades them together.
        var curtain = canvas.AddCover("Curtain", Palette.Teal.Richer()).Object;
        var emblem = curtain.AddBox("Emblem", new(0, 140));
        emblem.AddSunburst(default, glowSide: 1100);
        emblem.AddIcon("Pizza", Icons.Pizza, default, 380);

        curtain.AddToppings(freeWidth: Canvas.ReferenceSize.X, drop: 140);
        curtain.AddAwning(top: -40);
        var bar = curtain.AddLoadingBar(new(0, Below), new(Width, Height), inset: 9);
        // The bar is returned as its filling, so the groove is its parent. The percentage hangs on
        // the groove and therefore slides along with it.
        var groove = bar.Object.Parent!;
        // On showing, the curtain fades in while the emblem springs up 0.05 s later and the groove
        // rises from -460 to -230. On hiding, the curtain waits 0.15 s, so the other two are seen
        // to move first. The groove's show position has to equal the place where the bar was
        // built.
        return canvas.Add(new UiLoading
        {
            progressBar = bar,
            _progressBarPercantageText = groove.AddLabel("Percentage", "", TextStyles.Outlined(54), new(0, -100), new(300, Height)),
            appearGroup = new UIAppearGroup
            {
                Datas =
                [
                    new() { Type = UIAppearType.Opacity, canvasGroup = curtain.Add<CanvasGroup>(), ShowAlpha = 1, Duration = 0.2f, HideDelay = 0.15f },
                    new() { Type = UIAppearType.Scale, RectTransform = emblem.Rect, ShowScale = 1, ShowEase = Ease.OutBack, ShowDelay = 0.05f },
                    new() { Type = UIAppearType.VerticalSlide, RectTransform = groove.Rect, ShowPosition = new(0, Below), HidePosition = new(0, 2 * Below) },
                ],
            },
        });
    }
}
