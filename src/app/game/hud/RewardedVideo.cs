using Crustworks.Advertising;

namespace Crustworks.Game;

/// <summary>The rewarded video of one offer, of which one request at a time can be pending.</summary>
sealed class RewardedVideo
{
    /// <summary>While any full-screen ad runs, every timer of the HUD stands still.</summary>
    public static bool IsAnyAdRunning => Ads.Instance is { HasFullScreenRunningTask: true };

    public bool IsPending { get; private set; }

    /// <summary>Does nothing while a request is pending or without an ad manager; otherwise tells whether the reward was earned.</summary>
    public void Request(AdPlacement placement, string sceneName, Action<bool> ended)
    {
        if (IsPending || Ads.Instance is not { } ads)
            return;
        IsPending = true;
        ads.ShowRewardedVideo(OnAdEnded, placement, sceneName, ignoreNoAds: true);

        void OnAdEnded(bool shown, bool rewarded, Advertiser advertiser)
        {
            IsPending = false;
            ended(shown && rewarded);
        }
    }
}
