/*
 * Builds two canvases, one for the floating rewards and one for the HUD, and returns both roots.
 * Build creates the GameScreen first, because the Add methods hang their widgets under its object
 * and most store in its fields the parts it has to update. The main buttons are made by
 * AddMainButton, and AddBoost then turns two of them into timed boosts. The scene root receives
 * the rewards canvas, the reward template and the message line along the way.
 */
using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>The HUD of the kitchen: read-outs along the top, the main buttons above the banner, and the offers in between.</summary>
public static partial class HudTemplate
{
    // The HUD reads the income estimate and hides its offers when it starts, so it starts after everything else.
    const int StartOrder = 100;

    // Slower than the HUD's own default, so that a mouse can catch the bubble.
    const float BubbleSpeed = 420;

    const float SettingsSide = 124, ShadeHeight = 260;

    /// <summary>
    /// Sets the spacing of the row as well as the size of a button: with the gap of 28, columns lie
    /// 344 apart and the three buttons span 1004.
    /// </summary>
    static readonly Vector2 MainButtonSize = new(316, 172);

    /// <summary>Builds the HUD's canvases and hands the scene root its message line and reward labels.</summary>
    public static IEnumerable<SceneObject> Build(PizzaBootstrap bootstrap)
    {
        // The floating rewards have a canvas of their own, which keeps them behind everything else.
        var rewards = Widgets.Canvas("Reward Labels", CanvasOrder.RewardLabels);
        bootstrap.hudCanvas = rewards.Get<Canvas>();
        bootstrap.rewardPrefab = HudEffects.RewardLabel;

        var canvas = Widgets.Canvas("HUD", CanvasOrder.Hud);
        // The popups and screens are passed as templates, not as built objects.
        var hud = canvas.AddLayer("Game Screen").Add(new GameScreen
        {
            StartOrder = StartOrder,
            flyRewardMoveSpeed = BubbleSpeed,
            starPrefab = HudEffects.FlyingStar,
            _offlineEarningPrefab = RewardPopups.Offline,
            flyingRewardPrefab = RewardPopups.Bubble,
            _levelUpPrefab = RewardPopups.LevelUp,
            _upgradesPrefab = UpgradesTemplate.Screen,
            _settingScreen = SettingsTemplates.Game,
            RateScreenPrefab = RateTemplate.Dialog,
        });

        hud.Object.AddBand("Shade", Anchor.Top, ShadeHeight, Color.White.WithAlpha(0.45f), HudSprites.Shade);
        AddStage(hud);
        AddBalance(hud);
        hud.Object.AddIconButton("Settings", Icons.Gear, Palette.Blue, new(-92, -Wallet.FromTop), SettingsSide, Anchor.TopRight).OnClick(hud.OnSettingClick);
        bootstrap.messageText = MessageBanner.AddTo(hud.Object);
        AddMainButtons(hud);
        AddCashOffer(hud);
        AddAdBreak(hud);
        AddBubble(hud);
        return [rewards, canvas];
    }

    /// <summary>
    /// The number is a child of the star, so the two move together. The star's rect is also the
    /// HUD's TargetStarPosition, so moving the star moves that target too.
    /// </summary>
    static void AddStage(GameScreen hud)
    {
        var stage = hud.Object.AddBox("Stage", new(104, -Wallet.FromTop), anchor: Anchor.TopLeft);
        hud.LevelProgress = stage.AddProgressBar("Progress", Palette.Cheese, new(164, 0), new(284, 76));
        hud.StartPercentText = stage.AddLabel("Stars", "", TextStyles.Outlined(37), new(184, 2), new(204, 60));
        var star = stage.AddIcon("Stage Star", Icons.Star, new(0, 4), 172);
        hud.LevelTxt = star.Object.AddLabel("Number", "", TextStyles.Outlined(62), new(0, -3), new(84, 80));
        hud.TargetStarPosition = star.Rect;
    }

    static void AddBalance(GameScreen hud)
    {
        // Placed relative to the wallet, so the income plate follows if Wallet.Position changes.
        var income = hud.Object.AddImage("Income", Skins.Track, Wallet.Position + new Vector2(24, -72), new(260, 72), Anchor.TopRight);
        hud.incomePerSecondText = income.Object.AddLabel("Rate", "", TextStyles.Heading(38, HudEffects.Earnings), new(0, -7), new(210, 48));
        hud.coinText = Wallet.AddTo(hud.Object).Amount;
    }

    static void AddMainButtons(GameScreen hud)
    {
        AddBoost(AddMainButton(hud, "Double Speed", "x2 Speed", Icons.Bolt, Palette.Blue, column: -1).OnClick(hud.OnDoubleSpeedClick), DoubleType.Speed);
        AddBoost(AddMainButton(hud, "Double Income", "x2 Income", Icons.Coins, Palette.Orange, column: 0).OnClick(hud.OnDoubleIncomeClick), DoubleType.Income);

        // The HUD binds this one itself.
        AddMainButton(hud, "Upgrades", "Upgrades", Icons.UpArrow, Palette.Buy, column: 1);
    }

    /// <summary>
    /// Column 0 is the middle, so -1 and 1 land at -344 and 344. Half the button's height is added
    /// because the position is that of its centre; its lower edge then clears the banner strip by
    /// the gap.
    /// </summary>
    static Button AddMainButton(GameScreen hud, string name, string caption, Sprite icon, Color color, int column)
    {
        const float Gap = 28;
        var position = new Vector2(column * (MainButtonSize.X + Gap), Widgets.BannerStrip + Gap + MainButtonSize.Y / 2);
        var button = hud.Object.AddButton(name, Skins.Button(color), position, MainButtonSize, Anchor.Bottom);
        // The icon is centred 20 below the button's top edge and is 136 high, so it sticks out by
        // 48. Taking clicks makes that part count as the button.
        button.Object.AddIcon("Icon", icon, new(0, -20), 136, Anchor.Top).TakesClicks = true;
        button.Object.AddLabel("Caption", caption, TextStyles.Outlined(48), new(0, -30), new(MainButtonSize.X - 44, 64));
        return button;
    }

    /// <summary>
    /// Gives a button two faces, the offer and the countdown, and hands both to DoubleSpeedIncome.
    /// The icon stays on the button itself and belongs to neither.
    /// </summary>
    static void AddBoost(Button button, DoubleType type)
    {
        var offer = button.Object.AddLayer("Offer");
        // Moves the existing caption under the offer, so that it shows and hides with the video
        // mark. The button must already have its caption, which AddMainButton adds.
        offer.Adopt(button.Caption().Object);
        var mark = offer.AddIcon("Video Mark", Icons.Video, new(-42, -12), 84, Anchor.TopRight);
        mark.Transform.LocalRotation = Rotations.Euler(0, 0, -10);
        mark.TakesClicks = true;

        var countdown = button.Object.AddImage("Countdown", Skins.Track, new(0, -26), new(MainButtonSize.X - 56, 72)).Object;
        countdown.AddIcon("Clock", Icons.Clock, new(44, 1), 58, Anchor.Left);
        // Starts hidden, since it shares the button with the caption; the time label added below
        // is hidden along with it.
        countdown.SetActive(false);
        button.Object.Add(new DoubleSpeedIncome
        {
            DoubleType = type,
            AdLogo = offer,
            CountdownRoot = countdown,
            countDownText = countdown.AddLabel("Time", "", TextStyles.Heading(48, Palette.Cheese), new(22, 0), new(170, 60)),
        });
    }
}
