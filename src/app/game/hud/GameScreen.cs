/*
 * Wires the HUD to the kitchen and the user's data and keeps its read-outs current. OnStart finds
 * the kitchen first, because the timed offers and the read-outs take their figures from it, then
 * subscribes to its events and prepares the offers. OnFrame refreshes the read-outs and then runs
 * the offers' timers; OnDestroy drops the subscriptions to the kitchen and the user data.
 */
using Crustworks.Audio;
using Crustworks.Shell;

namespace Crustworks.Game;

/// <summary>The HUD of the game scene: its read-outs and buttons, the timed offers and the popups. Every reference is optional.</summary>
public sealed partial class GameScreen : Component
{
    const string UpgradeButtonName = "Upgrades";

    public Label? LevelTxt;
    public Label? StartPercentText;
    public Image? LevelProgress;
    public Label? coinText;
    public Label? incomePerSecondText;

    /// <summary>
    /// A readout remembers one value and its text, so each label needs its own; two labels sharing
    /// one would rebuild the text again and again.
    /// </summary>
    readonly Readout<int> stageReadout = new(static stage => $"{stage}");
    readonly Readout<(int Shown, int Target)> starsReadout = new(static stars => $"{stars.Shown}/{stars.Target}");
    readonly Readout<int> coinsReadout = new(Rewards.Dollars);
    readonly Readout<int> incomeReadout = new(static income => Rewards.Dollars(income) + "/s");
    PizzaBootstrap? bootstrap;
    DoubleSpeedIncome? doubleSpeed;
    DoubleSpeedIncome? doubleIncome;
    SceneObject? upgradeButton;

    public void OnDoubleSpeedClick()
    {
        PlayClick();
        doubleSpeed?.OnClick();
    }

    public void OnDoubleIncomeClick()
    {
        PlayClick();
        doubleIncome?.OnClick();
    }

    protected override void OnStart()
    {
        bootstrap = Runtime.Current.Scenes.Find<PizzaBootstrap>();
        takeAway = Runtime.Current.Scenes.Find<TakeAway>();
        bootstrap?.StageUpgraded += OnStageUpgraded;
        bootstrap?.StarsAwarded += OnStarsAwarded;

        var boosts = Object.GetAllInChildren<DoubleSpeedIncome>().ToList();
        // If several boosts have the same type, the last one found is used; with none the field
        // stays null and its click handler only plays the sound.
        doubleSpeed = boosts.FindLast(boost => boost.DoubleType == DoubleType.Speed);
        doubleIncome = boosts.FindLast(boost => boost.DoubleType == DoubleType.Income);
        SGame.User.PizzaMainButtonsUnlocked.AddListener(HandleMainButtonsUnlockedChanged);
        upgradeButton?.Get<Button>()?.Clicked.AddListener(OnUpgradeClick);

        PrepareFlyReward();
        PrepareTimedAds();
        hasShownRateGuide = SGame.User.HasShownPizzaRateGuide.Value;
        RefreshStaticUi();
        TryShowOfflineEarning();
    }

    protected override void OnFrame()
    {
        // The read-outs come before the ad check, so coins and income stay current while a
        // full-screen ad holds up the rest.
        RefreshStaticUi();
        if (RewardedVideo.IsAnyAdRunning)
            return;
        UpdateFlyReward();
        UpdateTimedAds();
        UpdateRateGuide();
    }

    protected override void OnDestroy()
    {
        // Without this the kitchen would go on calling a destroyed screen.
        bootstrap?.StageUpgraded -= OnStageUpgraded;
        bootstrap?.StarsAwarded -= OnStarsAwarded;
        SGame.User.PizzaMainButtonsUnlocked.RemoveListener(HandleMainButtonsUnlockedChanged);
        StampDeparture();
    }

    static void PlayClick() => AudioManager.Instance?.PlayButtonSound();

    void HandleMainButtonsUnlockedChanged(bool unlocked)
    {
        // Once found, the button is kept, and later calls skip the search by name.
        upgradeButton ??= Object.Find(UpgradeButtonName);
        doubleSpeed?.Object.SetActive(unlocked);
        doubleIncome?.Object.SetActive(unlocked);
        upgradeButton?.SetActive(unlocked);
    }

    void RefreshStaticUi()
    {
        if (bootstrap is null)
            return;
        // A target of at least 1 keeps the fill below from dividing by zero, and capping the stars
        // keeps the bar from passing 1: 7 stars for a target of 5 show as 5/5.
        var target = Math.Max(1, bootstrap.DisplayedStageTarget);
        var stars = Math.Min(bootstrap.Stars, target);
        stageReadout.Show(LevelTxt, bootstrap.CurrentStage);
        starsReadout.Show(StartPercentText, (stars, target));
        LevelProgress?.FillAmount = stars / (float)target;
        coinsReadout.Show(coinText, bootstrap.Coins);
        incomeReadout.Show(incomePerSecondText, bootstrap.EstimatedIncomePerSecond);
    }
}
