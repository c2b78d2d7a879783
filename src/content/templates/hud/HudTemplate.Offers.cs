using Crustworks.Game;

namespace Crustworks.Content;

// The offers are built active, so that their own start-up has run before the HUD hides them.
public static partial class HudTemplate
{
    static void AddCashOffer(GameScreen hud)
    {
        const float Side = 200;
        var offer = hud.Object.AddBox("Cash Offer", new(-128, -480), new(Side), Anchor.TopRight);
        offer.Add(new Entrance());
        var button = offer.AddButton("Medal", HudSprites.Medal, default, new(Side));

        // Upside down, the part of the ring that the offer never fills lies at the bottom, behind the amount.
        var ring = button.Object.AddIcon("Time Left", HudSprites.MedalRing, default, Side);
        (ring.Fill, ring.Transform.LocalRotation) = (ImageFill.Clockwise, Rotations.Euler(0, 0, 180));
        button.Object.AddIcon("Cash", Icons.Cash, new(0, 12), 128).Object.Rock(degrees: 7, seconds: 1.2f);

        var cash = offer.Add(new AdCash { progressBar = ring, adRewardNumberText = AddVideoTag(button.Object, Palette.Buy, y: -84) });
        button.OnClick(cash.OnClick);
        hud.adCash = cash;
    }

    static void AddAdBreak(GameScreen hud)
    {
        var notice = hud.Object.AddImage("Ad Break", HudSprites.Plate, new(0, 450), new(640, 140), Anchor.Bottom).Object;
        notice.Add(new Entrance());
        notice.AddIcon("Icon", Icons.Video, new(96, 4), 108, Anchor.Left);
        hud.adBreak = notice.Add(new AdBreak
        {
            ProgressText = notice.AddLabel("Notice", "", TextStyles.Heading(50), new(54, 24), new(420, 60)),
            Progress = notice.AddProgressBar("Progress", Palette.Orange, new(54, -26), new(410, 34)),
        });
    }

    static void AddBubble(GameScreen hud)
    {
        const float Side = 200;

        // With the HUD's padding, this keeps the bubble off the read-outs, the main buttons and the banner.
        var sky = hud.Object.AddLayer("Sky");
        (sky.Rect.SizeDelta, sky.Rect.AnchoredPosition) = (new(140, -340), new(0, 70));

        hud.FlyReward = sky.AddBox("Bubble", size: new(Side));
        hud.FlyReward.Add(new Entrance());
        var button = hud.FlyReward.AddButton("Film", HudSprites.Bubble, default, new(Side)).OnClick(hud.OnFlyingRewardButtonClicked);
        button.Object.AddIcon("Gift", Icons.Gift, new(0, 12), 118).Object.Rock(degrees: 9, seconds: 1.5f);
        hud.FlyRewardNumberText = AddVideoTag(button.Object, Palette.Plum, y: -88);
    }

    /// <summary>A tag for the amount that a video pays.</summary>
    static Label AddVideoTag(SceneObject parent, Color color, float y)
    {
        var tag = parent.AddImage("Tag", Skins.Button(color), new(0, y), new(220, 82));
        (tag.BorderScale, tag.TakesClicks) = (0.75f, true);
        tag.Object.AddIcon("Video Mark", Icons.Video, new(40, 5), 54, Anchor.Left);
        return tag.Object.AddLabel("Amount", "", TextStyles.Outlined(40), new(28, 6), new(134, 56));
    }
}
