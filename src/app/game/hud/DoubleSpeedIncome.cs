/*
 * Runs a timed boost that a rewarded video starts. OnClick requests the video, OnVideoEnded starts
 * the clock and passes the multiplier to the bootstrap, and OnFrame counts down until endCountDown
 * puts the factor back to 1. SetRunning changes isRunning and remainingTime together and swaps the
 * countdown for the ad logo. Without a bootstrap the clock still runs, but no factor changes.
 */
using Crustworks.Advertising;

namespace Crustworks.Game;

/// <summary>A boost button: a rewarded video doubles production speed or income for a while.</summary>
public sealed class DoubleSpeedIncome : Component
{
    public DoubleType DoubleType;
    public Label? countDownText;
    public SceneObject? CountdownRoot;
    public SceneObject? AdLogo;
    public float activeDuration = 120;
    public float multiplier = 2;
    public string adSceneName = "speedUp";

    readonly RewardedVideo video = new();
    /// <summary>
    /// Minutes and seconds with two digits each: 75 gives 01:15.
    /// </summary>
    readonly Readout<int> clock = new(static seconds => $"{seconds / 60:00}:{seconds % 60:00}");
    PizzaBootstrap? bootstrap;
    float remainingTime;
    bool isRunning;

    public void OnClick()
    {
        // Clicks during a boost are ignored, so a running boost is neither extended nor stacked.
        if (!isRunning)
            video.Request(AdPlacement.Reward_FTF, adSceneName, OnVideoEnded);
    }

    public void DoubleSpeed() => bootstrap?.SetGlobalSpeedMultiplier(multiplier);

    public void DoubleIncome() => bootstrap?.SetGlobalIncomeMultiplier(multiplier);

    public void startCountDown()
    {
        SetRunning(true);
        ShowRemainingTime();
    }

    public void endCountDown()
    {
        SetRunning(false);
        SetMultiplier(1);
    }

    protected override void OnStart()
    {
        bootstrap = Runtime.Current.Scenes.Find<PizzaBootstrap>();
        // Puts the widget and the bootstrap's factor in the resting state, so it must follow the
        // search above.
        endCountDown();
    }

    protected override void OnFrame()
    {
        if (!isRunning || RewardedVideo.IsAnyAdRunning)
            return;
        remainingTime = Math.Max(0, remainingTime - Time.Delta);
        ShowRemainingTime();
        if (remainingTime <= 0)
            endCountDown();
    }

    void OnVideoEnded(bool rewarded)
    {
        if (!rewarded)
            return;
        startCountDown();
        SetMultiplier(multiplier);
    }

    void SetRunning(bool running)
    {
        (isRunning, remainingTime) = (running, running ? activeDuration : 0);
        CountdownRoot?.SetActive(running);
        AdLogo?.SetActive(!running);
    }

    void SetMultiplier(float value)
    {
        if (DoubleType == DoubleType.Speed)
            bootstrap?.SetGlobalSpeedMultiplier(value);
        else
            bootstrap?.SetGlobalIncomeMultiplier(value);
    }

    void ShowRemainingTime() => clock.Show(countDownText, (int)MathF.Ceiling(Math.Max(0, remainingTime)));
}
