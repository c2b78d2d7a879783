/*
 * Builds the pieces from which the reward popups are put together, such as the lit prize, the
 * amount card, the claim buttons, the confetti and the coin flight. Each helper hangs its objects
 * under the panel, prize or popup it is given and returns only what the caller still has to fill
 * or wire. The amount and number labels start empty, because a reward component gets hold of them
 * later. Distances named fromTop are positive going down, and the helpers negate them because y
 * points up.
 */
using Crustworks.UI;

namespace Crustworks.Content;

public static partial class RewardPopups
{
    /// <summary>A place for the prize, in turning rays and twinkles.</summary>
    static SceneObject AddSpotlight(SceneObject panel, float fromTop)
    {
        var spot = panel.AddBox("Spotlight", new(0, -fromTop), anchor: Anchor.Top);
        // Moves the spotlight ahead of the panel's other children, so that its 600 unit glow and
        // rays lie behind them whenever it is added.
        spot.Transform.SiblingIndex = 0;
        spot.AddIcon("Glow", Icons.Glow, default, 600, color: Palette.Cheese);
        spot.AddRays(default, 600, Palette.Orange.WithAlpha(0.55f));
        // The box is added between the rays and the twinkles, and that order holds for whatever a
        // caller puts in it later: in front of the rays, behind the twinkles.
        var prize = spot.AddBox("Prize");
        spot.AddParticles("Twinkles", HudEffects.Sparks with
        {
            Rate = 7,
            Lifetime = 0.9f,
            PositionSpread = new(250, 140, 0),
            StartSize = 70,
            LeavesTrail = false,
        });
        return prize;
    }

    /// <summary>
    /// The pile comes last so that it overlaps the inner edges of the slice and the notes, which
    /// stand 170 to either side of it.
    /// </summary>
    static void AddTakings(SceneObject prize)
    {
        prize.AddIcon("Slice", Icons.Pizza, new(-170, -20), 220).Transform.LocalRotation = Rotations.Euler(0, 0, 40);
        prize.AddIcon("Notes", Icons.Cash, new(170, -30), 220).Transform.LocalRotation = Rotations.Euler(0, 0, 12);
        prize.AddIcon("Pile", Icons.Coins, default, 290);
    }

    /// <summary>A big star that springs in between two small ones; returns the label of its number.</summary>
    static Label AddStageStar(SceneObject prize)
    {
        // One clip moves all three stars. The big one grows from 0.1 to 0.55 s and the small ones
        // from 0.45 to 0.8 s, so they start before it has settled and all end within the 0.9 s.
        var entrance = new Clip("Enter", 0.9f);
        foreach (var side in (int[])[-1, 1])
        {
            // The sign mirrors place and tilt: side -1 gives x = -250 and 18 degrees, side 1 gives
            // x = 250 and -18 degrees.
            var small = prize.AddIcon("Small Star", Icons.Star, new(side * 250, -70), 170).Transform;
            small.LocalRotation = Rotations.Euler(0, 0, side * -18);
            entrance.Scale(small, Curve.From(0, at: 0.45f).To(1, at: 0.8f, Ease.OutBack));
        }
        var star = prize.AddIcon("Big Star", Icons.Star, default, 400).Object;
        star.Rock(degrees: 4, seconds: 2.4f);
        // The clip only scales the star, so it does not disturb the rocking set above. The
        // animator sits on the prize, the common parent of the three stars.
        prize.Add<Animator>().AddState(entrance.Scale(star.Transform, Curve.From(0, at: 0.1f).To(1, at: 0.55f, Ease.OutBack)));
        return star.AddLabel("Number", "", TextStyles.Outlined(150), new(0, -8), new(190, 170));
    }

    /// <summary>Rays across the whole screen behind the panel, a bang of confetti before it, and more that keeps falling.</summary>
    static void AddCelebration(Popup popup)
    {
        var backdrop = popup.Backdrop.Object;
        popup.Backdrop.Color = Color.Hex(0x2E0F52).WithAlpha(0.88f);
        backdrop.AddRays(new(0, 200), 2800, Palette.Plum.Lighter(0.2f));
        // At 46 a second and 5 s of life, about 230 pieces are in the air at once, and each falls
        // some 2000 units from just above the top edge.
        backdrop.AddParticles("Falling Confetti", HudEffects.Confetti with
        {
            Rate = 46,
            Lifetime = 5,
            PositionSpread = new(1700, 20, 0),
            Velocity = new(0, -400, 0),
            VelocitySpread = new(90, 130, 0),
        }, new(0, 40), Anchor.Top);
        // With 700 upwards against 1500 downwards, an average piece turns after about 0.47 s and
        // then drops well below its start before its 2.2 s are over.
        popup.Root.AddParticles("Confetti", HudEffects.Confetti with
        {
            Burst = 110,
            Lifetime = 2.2f,
            PositionSpread = new(120, 60, 0),
            Velocity = new(0, 700, 0),
            VelocitySpread = new(800, 750, 0),
            Acceleration = new(0, -1500, 0),
        }, new(0, 300));
    }

    /// <summary>
    /// Taking off four margins leaves two free on each side of the text.
    /// </summary>
    static void AddSentence(SceneObject panel, string text, float fromTop) =>
        panel.AddLabel("Sentence", text, TextStyles.Body(44, TextStyles.Muted), new(0, -fromTop), new(Width - 4 * Popup.Margin, 64), Anchor.Top);

    static Label AddAmount(SceneObject panel, float fromTop)
    {
        var card = panel.AddImage("Reward", Skins.Pill, new(0, -fromTop), new(580, 128), Anchor.Top, Palette.Dough).Object;
        card.AddIcon("Coin", Icons.Coin, new(56, 0), 144, Anchor.Left);
        return card.AddLabel("Amount", "", TextStyles.Outlined(88, Palette.Cheese), new(46, 4), new(400, 110));
    }

    /// <summary>
    /// The caption stays empty here, and the caller reaches it through the returned button. The
    /// seal hangs on the button itself, so it goes wherever the button goes.
    /// </summary>
    static Button AddVideoClaim(SceneObject panel, string name, int multiplier)
    {
        var button = panel.AddVideoButton(name, "", Palette.Buy, new(0, 310), ClaimButtonSize, Anchor.Bottom);
        AddSeal(button.Object, multiplier, new(-14, -20));
        return button;
    }

    static void AddSeal(SceneObject parent, int multiplier, Vector2 fromTopRight)
    {
        // The number is a child of the seal, so it rocks along with it.
        var seal = parent.AddIcon("Seal", HudSprites.Seal, fromTopRight, 136, Anchor.TopRight).Object;
        seal.AddLabel("Multiplier", $"x{multiplier}", TextStyles.Outlined(54), new(0, 4), new(90, 70));
        seal.Rock(degrees: 10, seconds: 1.4f);
    }

    static Button AddPlainClaim(SceneObject panel, string name) => panel.AddTextButton(name, "Claim", Palette.Blue, new(0, 146), new(400, 132), Anchor.Bottom);

    /// <summary>The popup is destroyed at the flight's end, so its closing is timed to finish just then.</summary>
    static CoinFly AddCoinFly(Popup popup) => CoinFlyTemplate.AddTo(popup.Root, new(0, -60), launched: fly =>
        fly.CallLater(() => popup.Animator.Play(Popup.CloseState), fly.FlightSeconds - Popup.CloseSeconds));
}
