/*
 * Runs the reward bubble: it appears after an interval, wanders in straight legs and disappears
 * after flyRewardDuration or a claim. UpdateFlyReward drives it and needs PrepareFlyReward first,
 * which finds its rectangle and resting position. A claim either plays a video here and adds the
 * coins, or hands the amount to the FlyingReward popup and hides the bubble. The amount is fixed
 * when the bubble appears, so the label and both claims agree.
 */
using Crustworks.Advertising;

namespace Crustworks.Game;

public sealed partial class GameScreen
{
    /// <summary>
    /// Keeps a leg's duration above zero, since MoveFlyReward divides by it even when both ends are
    /// the same point.
    /// </summary>
    const float ShortestLeg = 0.01f;

    /// <summary>The bubble. It roams its parent's rectangle, so its anchor must sit on the parent's pivot.</summary>
    public SceneObject? FlyReward;

    public Template<FlyingReward>? flyingRewardPrefab;
    public Label? FlyRewardNumberText;
    public float flyRewardInterval = 30;
    public float flyRewardDuration = 15;
    public float flyRewardMoveSpeed = 900;
    public Vector2 flyRewardScreenPadding = new(120, 180);
    public int flyRewardMinCoins = 100;
    public float flyRewardIncomeSeconds = 60;
    public string rewardAdSceneName = "pizza_reward";

    readonly RewardedVideo flyRewardVideo = new();
    RectTransform? flyRewardRect;
    Vector2 flyRewardBasePosition;
    Vector2 flyRewardMoveFrom;
    Vector2 flyRewardMoveTo;
    float flyRewardTimer;
    float flyRewardVisibleTimer;
    float flyRewardMoveTimer;
    float flyRewardCurrentMoveDuration;
    int flyRewardCoins;
    bool flyRewardShowing;
    FlyingReward? activeFlyingReward;

    bool CanClaimFlyReward => flyRewardShowing && flyRewardCoins > 0 && !flyRewardVideo.IsPending;

    /// <summary>The bubble's direct claim: a video, then the amount that it shows.</summary>
    public void OnTimeRewardClick()
    {
        PlayClick();
        if (CanClaimFlyReward)
            flyRewardVideo.Request(AdPlacement.Reward_FTF, rewardAdSceneName, OnFlyRewardVideoEnded);
    }

    /// <summary>The bubble's claim through its popup.</summary>
    public void OnFlyingRewardButtonClicked()
    {
        PlayClick();
        if (!CanClaimFlyReward)
            return;
        activeFlyingReward = ShowPopup(flyingRewardPrefab, activeFlyingReward);
        // The popup takes over the amount, so the bubble can go before any video is watched.
        activeFlyingReward?.Initialize(bootstrap, flyRewardCoins);
        HideFlyReward();
    }

    void OnFlyRewardVideoEnded(bool rewarded)
    {
        if (rewarded)
            bootstrap?.AddCoins(flyRewardCoins);
        HideFlyReward();
    }

    void PrepareFlyReward()
    {
        flyRewardRect = FlyReward?.Transform as RectTransform;
        // Read before HideFlyReward, which writes this position back to the bubble.
        flyRewardBasePosition = flyRewardRect?.AnchoredPosition ?? default;
        HideFlyReward();
    }

    void UpdateFlyReward()
    {
        if (flyRewardShowing)
        {
            MoveFlyReward();
            if (IsDue(ref flyRewardVisibleTimer, flyRewardDuration))
                HideFlyReward();
        }
        else if (FlyReward is not null && IsDue(ref flyRewardTimer, flyRewardInterval))
        {
            ShowFlyReward();
        }
    }

    void ShowFlyReward()
    {
        flyRewardCoins = Rewards.OfIncome(IncomePerSecond, flyRewardIncomeSeconds, flyRewardMinCoins, bootstrap?.Economy?.FlyingRewardMultiplier ?? 1);
        (flyRewardShowing, flyRewardVisibleTimer) = (true, 0);
        FlyRewardNumberText?.Text = Rewards.Dollars(flyRewardCoins);
        // Places the bubble before it becomes active, so that it doesn't flash up at its resting
        // position.
        StartLeg(GetRandomFlyRewardPosition());
        FlyReward?.SetActive(true);
    }

    void HideFlyReward()
    {
        // flyRewardCoins is left alone, so a pending video still finds its amount after the bubble
        // has timed out.
        flyRewardShowing = false;
        flyRewardRect?.AnchoredPosition = flyRewardBasePosition;
        FlyReward?.SetActive(false);
    }

    void MoveFlyReward()
    {
        // The next leg starts where this one was heading, so the path has no jumps.
        if (IsDue(ref flyRewardMoveTimer, flyRewardCurrentMoveDuration))
            StartLeg(flyRewardMoveTo);
        else
            flyRewardRect?.AnchoredPosition = Vector2.Lerp(flyRewardMoveFrom, flyRewardMoveTo, flyRewardMoveTimer / flyRewardCurrentMoveDuration);
    }

    void StartLeg(Vector2 from)
    {
        (flyRewardMoveFrom, flyRewardMoveTo, flyRewardMoveTimer) = (from, GetRandomFlyRewardPosition(), 0);
        // A distance of 450 at speed 900 takes 0.5 seconds; a speed below 1 counts as 1.
        flyRewardCurrentMoveDuration = Math.Max(ShortestLeg, Vector2.Distance(from, flyRewardMoveTo) / Math.Max(1, flyRewardMoveSpeed));
        flyRewardRect?.AnchoredPosition = from;
    }

    Vector2 GetRandomFlyRewardPosition()
    {
        if (flyRewardRect?.Parent is not RectTransform { Area: var room })
            return flyRewardBasePosition;
        // How far the bubble's middle may stray from the room's: a room 1080 wide, a bubble 200
        // wide and a padding of 120 give (1080 - 200) / 2 - 120 = 320 to either side. If the
        // bubble doesn't fit, the reach is 0 and it stays in the middle.
        var reach = Vector2.Max(default, (room.Size - flyRewardRect.Area.Size) / 2 - Vector2.Max(default, flyRewardScreenPadding));
        return room.Center + new Vector2(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y));
    }
}
