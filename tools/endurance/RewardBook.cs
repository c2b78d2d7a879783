using System.Globalization;
using Crustworks.Advertising;
using Crustworks.Game;
using Crustworks.Platform;
using Crustworks.Services;

namespace Crustworks.Tools;

/// <summary>The rewards' side of the <see cref="Ledger"/>: each offer that is taken pays what its label said, once.</summary>
sealed class RewardBook(TestGame game, Tally tally)
{
    // The offer that asked for a video hears of its end in the frame after.
    const int AnswerFrames = 2;

    readonly Dictionary<RewardPopup, bool> hasEarnedVideo = [];
    AdCard? card;
    int framesSinceVideo = AnswerFrames;
    bool wasAdRunning, wasCashShowing, mayFallShort;
    long received;

    // The labels round their amounts, so what is due is a range.
    double leastDue, mostDue;

    public bool IsClaimUnderWay => hasEarnedVideo.Keys.Any(static popup => popup.IsClaiming);

    /// <param name="isCutShort">Whether the balance is at its limit, which takes what doesn't fit.</param>
    public void Receive(long coins, bool isCutShort) => (received, mayFallShort) = (received + coins, mayFallShort || isCutShort);

    public void Reconcile()
    {
        FollowVideo();
        FollowCashOffer();
        FollowPopups();
        if (!IsClaimUnderWay)
            Settle();
    }

    /// <summary>Quitting pays the coins that are still in the air.</summary>
    public void Close()
    {
        // A claim whose video is still running has earned nothing yet, and looks the same from outside.
        if (wasAdRunning)
            return;
        foreach (var (popup, afterVideo) in hasEarnedVideo.Where(entry => entry.Key.IsClaiming))
            Owe("cut short by quitting", PromiseOf(popup, afterVideo)!);
        Settle();
    }

    void Settle()
    {
        if (received > mostDue || (received < leastDue && !mayFallShort))
            throw new GameFault($"{received} coins were paid for rewards of {leastDue:0} to {mostDue:0}.");
        (received, leastDue, mostDue, mayFallShort) = (0, 0, 0, false);
    }

    static Label? PromiseOf(RewardPopup popup, bool afterVideo) => popup switch
    {
        LevelUp levelUp => afterVideo ? levelUp.TripleText : levelUp.coinText,
        OfflineEarning offline => afterVideo ? offline.doubleCoinText : offline.coinText,
        FlyingReward bubble when afterVideo => bubble.rewardCoinText,
        _ => null,
    };

    void FollowVideo()
    {
        framesSinceVideo = card is { IsOpen: false, Kind: AdCardKind.Rewarded, SecondsLeft: 0 } ? 0 : framesSinceVideo + 1;
        wasAdRunning = Ads.Instance!.HasFullScreenRunningTask;
        if (card is not { IsOpen: true })
            card = wasAdRunning ? game.AdCard : null;
    }

    void FollowCashOffer()
    {
        var cash = game.Hud.adCash!;
        if (wasCashShowing && !cash.IsShowing && framesSinceVideo < AnswerFrames)
            Owe(nameof(AdCash), cash.adRewardNumberText!);
        wasCashShowing = cash.IsShowing;
    }

    void FollowPopups()
    {
        foreach (var sibling in game.Hud.Transform.Parent!.Children)
        {
            if (sibling.Object.Get<RewardPopup>() is { } opened)
                hasEarnedVideo.TryAdd(opened, false);
        }
        foreach (var (popup, afterVideo) in hasEarnedVideo.ToList())
        {
            if (popup.IsAlive)
                hasEarnedVideo[popup] |= popup.IsClaiming && framesSinceVideo == 0;
            else if (hasEarnedVideo.Remove(popup) && PromiseOf(popup, afterVideo) is { } promise)
                Owe(popup.GetType().Name + (afterVideo ? " with video" : ""), promise);
        }
    }

    void Owe(string offer, Label promise)
    {
        var unit = promise.Text[^1] switch { 'K' => 1e3, 'M' => 1e6, _ => 1 };
        var amount = double.Parse(promise.Text.Trim('$', 'K', 'M'), CultureInfo.CurrentCulture) * unit;
        (leastDue, mostDue) = (leastDue + amount - 0.051 * unit, mostDue + amount + 0.051 * unit);
        tally.Note($"rewards: {offer}");
    }
}
