using Crustworks.Advertising;
using Crustworks.Services;

namespace Crustworks.Tools;

// The outside services, and the player's part in an ad.
public sealed partial class TestGame
{
    const double CardTimeout = 1;

    /// <summary>How the services answer. A change holds at once, and carries over a restart.</summary>
    public ServiceSettings Services { get; }

    public EventList Events { get; }

    /// <summary>The full-screen ad on the screen, if there is one.</summary>
    public AdCard? AdCard => Runtime.Scenes.Find<AdCard>();

    /// <summary>Waits for the ad that was asked for, sits through it, closes it, and returns once its requester has been told.</summary>
    public void WatchAd()
    {
        var card = AwaitAdCard();
        RunUntil(() => card.SecondsLeft == 0);
        CloseAd();
    }

    /// <summary>Closes the ad that was asked for without waiting for its end, which only a rewarded one allows.</summary>
    public void CloseAd()
    {
        var card = AwaitAdCard();
        Click(card.Object.Find("Close Ad")!);
        RunUntil(() => !card.IsAlive && !Ads.Instance!.HasFullScreenRunningTask, CardTimeout);
    }

    /// <summary>Minimises the window and restores it.</summary>
    public void LeaveAndReturn()
    {
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Step();
    }

    AdCard AwaitAdCard()
    {
        RunUntil(() => AdCard is not null, CardTimeout);
        return AdCard!;
    }
}
