/*
 * Shows a level's progress and pays coins as it passes milestones. ProgressTask feeds SetProgress,
 * which moves the bar and calls Pay when a milestone is due. Pay hides the marker, queues a
 * follow-up and launches the coins; when a flight ends, AfterFlight runs the oldest follow-up,
 * which shows the marker at the next milestone. The three reward flags stop repeat payments, and
 * the queue and the flight-end listener must change together.
 */
using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>The HUD of a level: a progress bar that pays coins at 50, 70 and 100 per cent.</summary>
public sealed class UIGame : UIScreen
{
    public const string MarkerAppearState = "CoinPoint_Apear";

    public required Button homeBtn;
    public required Button nextGameBtn;
    public required Image nextGameImage;
    public required Image FillProgress;
    public SceneObject? Coins;
    public required CoinFly FlyCoins;
    public int halfCountRewardCoins = 5;
    public int seventyPercentRewardCoins = 7;
    public int fullRewardCoins = 10;

    /// <summary>Anchored x positions along the bar.</summary>
    public float CoinPoint0, CoinPoint50, CoinPoint70, CoinPoint100;

    public required RectTransform ProgressLine;

    /// <summary>The marker of the next milestone.</summary>
    public required RectTransform ProgressCoinPoint;

    public required Label CoinAddText;

    bool halfRewarded;
    bool seventyPercentRewarded;
    bool fullRewarded;

    // The flights take turns, so each end event closes the oldest payment still in the air.
    readonly Queue<Action> afterFlights = new();

    /// <summary>Pays at most one milestone a call. Paying the last re-arms the other two, and a call that pays nothing re-arms the last.</summary>
    public void SetProgress(float progress)
    {
        FillProgress.FillAmount = progress;
        // Only the line's position is clamped. With ends at 0 and 200, a progress of 0.5 puts it
        // at 100.
        ProgressLine.SetAnchoredPosX(float.Lerp(CoinPoint0, CoinPoint100, Maths.Clamp01(progress)));
        // The highest milestone is tested first. A jump from 0.4 to 0.75 therefore pays 70 per
        // cent now and 50 per cent on the next call, if that is still at least 0.5.
        if (progress >= 1 && !fullRewarded)
        {
            (halfRewarded, seventyPercentRewarded, fullRewarded) = (false, false, true);
            // The marker returns to the 50 per cent point, ready for another pass.
            Pay("[test]fullRewardCoins", fullRewardCoins, () => MoveMarker(CoinPoint50, halfCountRewardCoins));
        }
        else if (progress >= 0.7f && !seventyPercentRewarded)
        {
            seventyPercentRewarded = true;
            Pay("[test]seventyPercentRewardCoins", seventyPercentRewardCoins, () => MoveMarker(CoinPoint100, fullRewardCoins));
        }
        else if (progress >= 0.5f && !halfRewarded)
        {
            halfRewarded = true;
            Pay("[test]halfCountRewardCoins", halfCountRewardCoins, AfterHalf);
        }
        else
        {
            // After a full payment, the first call of a new pass near 0 lands here, so the next
            // arrival at 1 can pay again.
            fullRewarded = false;
        }
    }

    public void OnClickHomeButton() => SGame.Instance?.LoadingHome();

    public void OnClickNextGameButton()
    {
        // Does nothing without a next level or while a scene switch is running.
        if (SGame.Instance?.GetNextGame() is { } next && !SGame.IsSwitchingScene)
            SGame.Instance.LoadingLevel(next, noAds: false);
    }

    public void rewardCoins(int coins) => FlyCoins.FlyCoin(coins);

    public void ShowProgressIcon() => Log.Info($"[test]halfCountRewardCoins11 {ProgressCoinPoint.AnchoredPosition}");

    protected override void OnStart()
    {
        base.OnStart();
        homeBtn.Clicked.AddListener(OnClickHomeButton);
        nextGameBtn.Clicked.AddListener(OnClickNextGameButton);
        if (SGame.Instance?.GetNextGame() is { } next)
            nextGameImage.Sprite = next.Icon;
        FlyCoins.Object.SetActive(true);
        SetProgress(0);
        // Progress 0 pays nothing and so moves no marker; the first milestone has to be placed by
        // hand.
        ProgressCoinPoint.SetAnchoredPosX(CoinPoint50);
    }

    void Pay(string logLine, int coins, Action afterFlight)
    {
        Log.Info(logLine);
        ProgressCoinPoint.Object.SetActive(false);
        afterFlights.Enqueue(afterFlight);
        // One listener serves the whole queue, so only the first waiting payment adds it, before
        // its flight starts.
        if (afterFlights.Count == 1)
            FlyCoins.onCoinFlyEnd.AddListener(AfterFlight);
        FlyCoins.FlyCoin(coins);
    }

    void AfterFlight()
    {
        // The follow-up clears the event's listeners through MoveMarker, so the listener is added
        // again while payments wait. With two in the air, the first landing leaves one queued and
        // re-adds it; the second empties the queue and leaves none.
        afterFlights.Dequeue()();
        if (afterFlights.Count > 0)
            FlyCoins.onCoinFlyEnd.AddListener(AfterFlight);
    }

    void AfterHalf()
    {
        MoveMarker(CoinPoint70, seventyPercentRewardCoins);
        Log.Info($"[test]halfCountRewardCoins {ProgressCoinPoint.AnchoredPosition}");
    }

    void MoveMarker(float x, int nextReward)
    {
        // Clears all listeners, not just AfterFlight, so one added elsewhere lasts only until the
        // next landing.
        FlyCoins.onCoinFlyEnd.RemoveAllListeners();
        ProgressCoinPoint.Object.SetActive(true);
        ProgressCoinPoint.SetAnchoredPosX(x);
        ProgressCoinPoint.Object.Get<Animator>()?.Play(MarkerAppearState, 0);
        CoinAddText.Text = $"{nextReward}";
    }
}
