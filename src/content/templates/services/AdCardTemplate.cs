/*
 * Builds a full-screen sample ad and returns a view through which its countdown is driven. Build
 * picks the advert by edition, then adds backdrop, light, rays, garnish, poster, mark and controls
 * in that order, so that later ones lie over earlier ones. The decoration moves by itself through
 * looping clips and spins. The controls change only when the view's callback is given the seconds
 * left. AddMark is also used by the sample banner, at a smaller scale.
 */
using Crustworks.Platform;

namespace Crustworks.Content;

/// <summary>A full-screen sample ad: a poster of one pizza, with a countdown that gives way to a button.</summary>
static class AdCardTemplate
{
    const float PizzaSide = 1090, FooterY = -745, TurnSeconds = 50, DriftSeconds = 5;

    /// <summary>
    /// PizzaCenter is shared by the light, the rays, the pizza and the seal, so moving it keeps
    /// them together. The cross sits at Corner, and the mark takes its height from there, which
    /// keeps the two level.
    /// </summary>
    static readonly Vector2 PizzaCenter = new(0, -50), Corner = new(-100, -100), FooterSize = new(720, 160);

    /// <summary>Where ingredients float, and how large. The far ones show in wide windows only.</summary>
    static readonly (float X, float Y, float Side)[] GarnishSpots =
    [
        (-450, 380, 140), (455, -500, 165), (-450, -520, 135), (190, 870, 100), (-470, -880, 100), (480, -870, 115),
        (-800, 60, 230), (830, 170, 210), (-1020, 600, 170), (1060, 640, 190), (-980, -560, 200), (940, -520, 240),
        (-1380, 200, 220), (1400, 40, 180), (-1450, -640, 160), (1420, -700, 200),
    ];

    /// <summary>
    /// Painted on first use and then kept, so later ads reuse the same sprite.
    /// </summary>
    static Sprite Seal => field ??= Sticker.Icon(p =>
        p.Shape(Sticker.Radial(Sticker.Middle, Sticker.Middle - 1, 14, 53, 45), Palette.Tomato.Lighter(0.08f), round: 1));

    public static AdCardView Build(AdCardKind kind, int edition, float seconds)
    {
        var advert = Advert.For(edition);
        var root = Widgets.Canvas("Sample Ad", CanvasOrder.FullScreenAds);
        root.AddCover("Backdrop", advert.Color.Darker(0.3f));
        root.AddIcon("Light", Icons.Glow, PizzaCenter, 3600, color: advert.Color.Lighter(0.15f));
        root.AddRays(PizzaCenter, 3000, Color.White.WithAlpha(0.16f));
        AddGarnish(root, advert);
        AddPoster(root, advert, kind == AdCardKind.AppOpen ? "WELCOME BACK! TODAY WE BAKE" : "FRESH FROM CRUSTWORKS");
        AddMark(root, new(170, Corner.Y), Anchor.TopLeft, scale: 1);
        return AddControls(root, kind == AdCardKind.Rewarded, seconds);
    }

    /// <summary>The tag that tells a sample ad from the game.</summary>
    public static void AddMark(SceneObject parent, Vector2 position, Vector2 anchor, float scale)
    {
        var size = new Vector2(250, 68);
        var tag = parent.AddImage("Mark", Skins.Pill, position, size, anchor, Palette.Ink.WithAlpha(0.6f)).Object;
        tag.AddLabel("Text", "Sample ad", TextStyles.Body(36, Palette.Cream), default, size);
        // The scale applies to the pill and its text together, so the font size needs no change of
        // its own. The position is not scaled.
        tag.Transform.LocalScale = new Vector3(scale);
    }

    static void AddPoster(SceneObject root, Advert advert, string greeting)
    {
        var poster = root.AddBox("Poster");
        // Scales the poster as a whole, so its texts, pizza and seal arrive together. OutBack
        // carries it a little past full size before it settles at 1.
        poster.PlayWhenShown(new Clip("Arrive", 0.35f).Scale(poster.Transform, Curve.From(0.85f).To(1, at: 0.35f, Ease.OutBack)));
        poster.AddLabel("Greeting", greeting, TextStyles.Outlined(42, Palette.Cheese), new(0, 735), new(860, 60));
        poster.AddLabel("Name", advert.Name, TextStyles.Outlined(108), new(0, 628), new(960, 150));
        poster.AddLabel("Slogan", advert.Slogan, TextStyles.Body(44, Palette.Cream), new(0, 515), new(960, 64));

        var pizza = poster.AddIcon("Pizza", advert.Pizza.Large, PizzaCenter, PizzaSide).Object;
        pizza.Spin(new(0, 0, 360), TurnSeconds, from: new(0, 0, 40));

        // The seal is a child of the poster, not of the pizza, so it rocks in place instead of
        // being carried round by the pizza's spin.
        var seal = poster.AddIcon("Seal", Seal, PizzaCenter + new Vector2(360, 350), 290).Object;
        seal.AddLabel("Boast", advert.Boast, TextStyles.Outlined(64), new(0, 2), new(180, 90));
        seal.Rock(degrees: 4, seconds: 2, lean: -12);
    }

    static void AddGarnish(SceneObject root, Advert advert)
    {
        // One looping clip moves all the pieces, so only one has to be played.
        var drift = new Clip("Drift", DriftSeconds, loop: true);
        foreach (var (index, (x, y, side)) in GarnishSpots.Index())
        {
            // Halving the index gives two neighbouring spots the same ingredient. With three
            // kinds, spots 0 and 1 get the first, 2 and 3 the second, 4 and 5 the third, and 6 and
            // 7 the first again.
            var piece = root.AddIcon("Garnish", advert.Garnish[index / 2 % advert.Garnish.Count], new(x, y), side).Rect;
            // The sine completes one period in DriftSeconds, the clip's own length, so the loop
            // restarts without a jump. Each index shifts the phase by 0.7 of a half turn, so that
            // neighbours do not move in step.
            float Sway(float time) => float.SinPi(2 * time / DriftSeconds + index * 0.7f);
            // Each piece bobs 14 units around its spot and tilts 10 degrees around a resting angle
            // of its own, 47 degrees further for each index.
            drift.AnchoredPosition(piece, time => new(x, y + 14 * Sway(time))).Rotation(piece, time => new(0, 0, 47 * index + 10 * Sway(time)));
        }
        root.PlayWhenShown(drift);
    }

    static AdCardView AddControls(SceneObject root, bool isRewarded, float seconds)
    {
        var closeClicked = new Signal();
        // The cross and the finish button raise the same signal, which carries no value. Whoever
        // listens must judge from the time left whether the ad was seen to its end.
        var cross = root.AddIconButton("Close Ad", Icons.Close, Palette.Belt.Lighter(0.2f), Corner, 108, Anchor.TopRight).OnClick(closeClicked.Raise);
        var (caption, icon) = isRewarded ? ("Collect reward", Icons.Gift) : ("Back to the kitchen", null);
        var finish = root.AddTextButton("Finish Ad", caption, Palette.Buy, new(0, FooterY), FooterSize, icon: icon).OnClick(closeClicked.Raise);

        var waiting = root.AddBox("Waiting", new(0, FooterY));
        var bar = waiting.AddProgressBar("Progress", Palette.Cheese, new(0, -10), FooterSize with { Y = 56 });
        var countdown = waiting.AddLabel("Countdown", "", TextStyles.Outlined(56), new(0, 68), FooterSize with { Y = 80 });
        // Only a rewarded ad shows its cross during the countdown, so only there can closing early
        // cost anything.
        if (isRewarded)
            waiting.AddLabel("Warning", "Closing early gives no reward.", TextStyles.Body(34, Palette.Cream), new(0, -82), FooterSize with { Y = 48 });

        // Brings all controls in line with the seconds left. With 4.2 of 10 left, the bar is 0.58
        // full and the text says 5, so the count does not read 0 while time remains. The finish
        // button needs exactly 0, so the caller must stop the count there: a negative value would
        // hide both the countdown and the button.
        return new AdCardView(root, closeClicked, left =>
        {
            bar.FillAmount = 1 - left / seconds;
            countdown.Text = $"{(isRewarded ? "Reward" : "Continue")} in {MathF.Ceiling(left)}";
            waiting.SetActive(left > 0);
            finish.Object.SetActive(left == 0);
            cross.Object.SetActive(isRewarded || left == 0);
        });
    }
}
