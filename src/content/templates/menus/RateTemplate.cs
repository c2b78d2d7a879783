/*
 * Builds the rating dialog: a popup with a row of stars, a question that can change after a click,
 * and two buttons. Build makes the stars first, because RateScreen takes both the buttons and
 * their images, and connects the clicks last, when the screen they call exists. Two animators are
 * at work, the popup's for opening and closing and a small one on the question for the reply.
 */
using Crustworks.UI;

namespace Crustworks.Content;

/// <summary>The rating dialog.</summary>
public static class RateTemplate
{
    const int StarCount = 5;
    const float StarSide = 140, StarPitch = 148, StarArch = 7, ReplySeconds = 0.25f;
    const string ReplyState = "RatePop-Reply";

    static readonly Vector2 PanelSize = new(900, 980), ButtonSize = new(376, 132);

    /// <summary>To be made under a canvas.</summary>
    public static Template<RateScreen> Dialog { get; } = new(Build);

    static RateScreen Build()
    {
        var popup = new Popup("Rate Screen", "Rate Us", PanelSize, Palette.Orange);
        var panel = popup.Panel;
        panel.AddRays(new(0, 232), 340, Palette.Cheese);
        panel.AddIcon("Slice", Icons.Pizza, new(-8, 232), 230);
        var stars = Enumerable.Range(0, StarCount).Select(index => AddStar(panel, index)).ToArray();
        // StarButtons and StarImages must keep the same order, since a click passes on just the
        // index of its star, counted from 0.
        var screen = popup.Root.Add(new RateScreen
        {
            StarSprites = [Icons.EmptyStar, Icons.Star],
            StarButtons = stars,
            StarImages = [.. stars.Select(star => star.Object.Get<Image>()!)],
            rateAnimator = popup.Animator.AddState(popup.Closing(RateScreen.CloseState)),
            titleText = panel.AddLabel("Question", "Enjoying Crustworks?", TextStyles.Heading(60), new(0, 60), new(760, 80)),
            subtitleText = panel.AddLabel("Hint", "Tap a star to rate it", TextStyles.Body(42, TextStyles.Muted), new(0, -14), new(760, 60)),
            SupportAddress = Support.Address,
        });

        // The reply has an animator of its own, so that an early click doesn't cut the opening short.
        var reply = screen.titleText.Object.Add<Animator>().AddState(new Clip("Rest", ReplySeconds)).AddState(new Clip(ReplyState, ReplySeconds)
            .Scale(screen.titleText.Transform, Curve.From(0.8f).To(1, at: ReplySeconds, Ease.OutBack))
            .Event(0, screen.onRatePop4Finished));
        // Every star reports its index, but the last one doesn't play the reply. Playing from 0
        // restarts the pop, and its event, on a repeated click.
        foreach (var (index, star) in stars.Index())
            star.OnClick(() => screen.OnClickStar(index));
        foreach (var star in stars[..^1])
            star.OnClick(() => reply.Play(ReplyState, 0));

        panel.AddTextButton("Cancel", "Not Now", Palette.Slate, new(-198, 146), ButtonSize, Anchor.Bottom).OnClick(screen.OnClickCancel);
        panel.AddTextButton("Feedback", "Feedback", Palette.Blue, new(198, 146), ButtonSize, Anchor.Bottom).OnClick(screen.OnClickFeedback);
        return screen;
    }

    static Button AddStar(SceneObject panel, int index)
    {
        // The middle star counts as 0, so the five run from -2 to 2. The first stands at x -296, y
        // -140 - 7 * 4 = -168, tilted by 10 degrees, while the middle one is upright at y -140,
        // which makes an arch.
        var fromMiddle = index - StarCount / 2;
        var star = panel.AddButton($"Star {index + 1}", Icons.EmptyStar, new(fromMiddle * StarPitch, -140 - StarArch * fromMiddle * fromMiddle), new(StarSide));
        star.Transform.LocalRotation = Rotations.Euler(0, 0, -5 * fromMiddle);
        return star;
    }
}
