/*
 * Assembles the launch screen and returns its Launch component, already holding the progress bar
 * and the percentage label that it has to update. Build lays down the scenery first, then the
 * logo, then the bar, so that later pieces cover earlier ones. The logo's centre is shared with
 * the scenery, whose sunburst must stay behind it. The logo moves in two ways at once: its gears
 * turn in a loop while the whole group scales up on arrival.
 */
using Crustworks.Shell;

namespace Crustworks.Content;

/// <summary>The launch screen: the logo and the progress bar before a shop front.</summary>
public static partial class LaunchTemplate
{
    const float LogoScale = 0.95f;

    static readonly Vector2 LogoCenter = new(0, 250), BarCenter = new(0, -480), BarSize = new(760, 84);

    public static Launch Build()
    {
        var screen = Widgets.Canvas("Launch", CanvasOrder.Launch);
        AddScenery(screen);
        AddLogo(screen.AddBox("Logo", LogoCenter));

        screen.AddImage("Bar Rim", Skins.Pill, BarCenter, BarSize + new Vector2(14), color: Palette.Cream);
        var filling = screen.AddLoadingBar(BarCenter, BarSize, inset: 10);
        // The slice hangs on the right edge of the filling and not of the bar, so it follows the
        // end of the progress.
        filling.Object.AddIcon("Slice", Icons.Pizza, new(-20, 4), 150, Anchor.Right);
        var percentage = screen.AddLabel("Percentage", "0%", TextStyles.Outlined(54), BarCenter - new Vector2(0, 108), new(300, 80));
        return screen.Add(new Launch { progressBar = filling, _progressBarPercantageText = percentage });
    }

    static void AddLogo(SceneObject logo)
    {
        // The minus makes the cogs turn against the wheel, and the cast avoids an integer
        // division. In one loop a cog advances by PizzaTeeth teeth, a whole number, so evenly
        // spaced teeth line up again when the clip restarts.
        const float TurnSeconds = 14, CogRatio = -(float)Logo.PizzaTeeth / Logo.CogTeeth;
        var leftCog = logo.AddIcon("Left Cog", Logo.Cog, new(-372, -50), 270);
        var rightCog = logo.AddIcon("Right Cog", Logo.Cog, new(372, -50), 270);
        var wheel = logo.AddIcon("Pizza Wheel", Logo.PizzaWheel, new(0, 40), 640);
        var hat = logo.AddIcon("Hat", Logo.ChefHat, new(-165, 365), 290);
        hat.Transform.LocalRotation = Rotations.Euler(0, 0, 24);

        var tagline = logo.AddImage("Tagline", Skins.Ribbon(Palette.Basil), new(0, -378), new(690, 122));
        tagline.BorderScale = 122 / tagline.Sprite!.Size.Y;
        tagline.Object.AddLabel("Text", "IDLE PIZZA KITCHEN", TextStyles.Outlined(46), new(0, 11), new(520, 70));
        logo.AddImage("Wordmark", Logo.Wordmark, new(0, -215), Logo.Wordmark.Size);

        logo.PlayWhenShown(new Clip("Turn", TurnSeconds, loop: true)
            .Rotation(wheel.Transform, time => Turned(time, 1))
            .Rotation(leftCog.Transform, time => Turned(time, CogRatio))
            .Rotation(rightCog.Transform, time => Turned(time, CogRatio)));
        // This clip scales the parent and the other one rotates its children, so neither
        // overwrites the other. It ends at LogoScale, not at 1.
        logo.Add<Animator>().AddState(new Clip("Arrive", 0.5f).Scale(logo.Transform, Curve.From(0.75f).To(LogoScale, at: 0.5f, Ease.OutBack)));

        static Vector3 Turned(float time, float ratio) => new(0, 0, -360 * ratio * time / TurnSeconds);
    }
}
