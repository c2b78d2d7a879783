using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Game;

public sealed partial class GameScreen
{
    public const float RateGuideTriggerSeconds = 240;

    const float LevelUpDelay = 1.3f;

    public Template? RateScreenPrefab;
    public Template<Upgrades>? _upgradesPrefab;
    public Template<SettingScreen>? _settingScreen;
    public Template<LevelUp>? _levelUpPrefab;

    TakeAway? takeAway;
    Upgrades? activeUpgrades;
    SettingScreen? activeSettingScreen;
    LevelUp? activeLevelUp;
    RateScreen? activeRateScreen;
    bool isLevelUpWaiting;
    float rateGuidePlayTimer;
    bool hasShownRateGuide;

    /// <summary>Popups and flying stars are the HUD's siblings, so that they draw over all of it.</summary>
    Transform Overlay => Transform.Parent ?? Transform;

    bool IsAnyPopupOpen =>
        activeOfflineEarning is { IsAlive: true } || activeUpgrades is { IsAlive: true } || activeSettingScreen is { IsAlive: true }
        || activeLevelUp is { IsAlive: true } || activeFlyingReward is { IsAlive: true } || activeRateScreen is { IsAlive: true };

    public void OnSettingClick()
    {
        PlayClick();
        activeSettingScreen = ShowPopup(_settingScreen, activeSettingScreen);
    }

    public void OnUpgradeClick()
    {
        PlayClick();
        activeUpgrades = ShowPopup(_upgradesPrefab, activeUpgrades);
        activeUpgrades?.Initialize(bootstrap);
    }

    /// <summary>Brings the live popup to the front, or makes one when there is none.</summary>
    T? ShowPopup<T>(Template<T>? template, T? existing) where T : Component
    {
        var popup = existing is { IsAlive: true } ? existing : template?.Instantiate(Overlay);
        popup?.Transform.MoveToFront();
        return popup;
    }

    void OnStageUpgraded(int stage) => CallLater(showLevelUp, LevelUpDelay);

    void showLevelUp()
    {
        // A popup that is being claimed is about to close, and would take the new stage's reward with it.
        isLevelUpWaiting = activeLevelUp is { IsAlive: true, IsClaiming: true };
        if (isLevelUpWaiting)
            return;
        activeLevelUp = ShowPopup(_levelUpPrefab, activeLevelUp);
        activeLevelUp?.Initialize(bootstrap, SGame.User.PizzaCurrentStage.Value);
        activeLevelUp?.Closed -= OnLevelUpClosed;
        activeLevelUp?.Closed += OnLevelUpClosed;
    }

    void OnLevelUpClosed(int stage)
    {
        activeLevelUp?.Closed -= OnLevelUpClosed;
        activeLevelUp = null;
        if (isLevelUpWaiting)
        {
            // A call already on its way would announce the same stage a second time.
            CancelCalls(nameof(showLevelUp));
            CallLater(showLevelUp, LevelUpDelay);
        }
        takeAway ??= Runtime.Current.Scenes.Find<TakeAway>();
        takeAway?.OnLevelUpClosed(stage);
    }

    void UpdateRateGuide()
    {
        if (hasShownRateGuide || RateScreenPrefab is null || IsAnyPopupOpen)
            return;
        rateGuidePlayTimer += Time.Delta;
        if (rateGuidePlayTimer < RateGuideTriggerSeconds)
            return;
        activeRateScreen = RateScreenPrefab.Instantiate(Overlay).Get<RateScreen>();
        SGame.User.HasShownPizzaRateGuide.Value = hasShownRateGuide = true;
    }
}
