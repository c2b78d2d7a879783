/*
 * Brings up the ads, a toast and the consent screens, and stops while they can be seen. The ad
 * shots call the ad service directly instead of playing up to an offer. The two consent shots take
 * the game over in its first frame, since their settings have to be in place before the launch is
 * played to its end.
 */
using Crustworks.Advertising;
using Crustworks.Platform;
using Crustworks.Services;

namespace Crustworks.Tools;

/// <summary>What the local services put on the screen.</summary>
sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("ad-rewarded", game => ShowRewarded(game, seconds: 2.2)),
        new("ad-rewarded-earned", game =>
        {
            ShowRewarded(game, seconds: 0);
            game.CloseAd();
            ShowRewarded(game, seconds: 5.5);
        }),
        new("ad-interstitial", game =>
        {
            Ads.Instance!.ShowInterstitial(null, AdPlacement.Inter_FTF, "Shot");
            game.Run(0.8);
        }),
        new("ad-app-open", game =>
        {
            for (var i = 0; i < 2; i++)
            {
                ShowRewarded(game, seconds: 0);
                game.CloseAd();
            }
            game.Run(4);
            // Coming back to the game is what brings up this ad; the shot does not ask for it
            // directly.
            game.LeaveAndReturn();
            game.Run(1.5);
        }),
        new("ad-banner-and-toast", game =>
        {
            game.Runtime.Service<IToasts>().Show("Remote data loaded and ready.");
            game.Run(1);
        }),
        new("ad-consent", game => Launch(game, services => services.Consent = ConsentOutcome.Required)) { AtLaunch = true },
        new("ad-gdpr", game => Launch(game, services => services.Region = "DE")) { AtLaunch = true },
    ];

    static void ShowRewarded(TestGame game, double seconds)
    {
        // Waits for a loaded video, also on a second call, when the one before has just been used
        // up.
        game.RunUntil(() => Ads.Instance!.IsRewardedVideoReady(AdPlacement.Reward_FTF));
        Ads.Instance!.ShowRewardedVideo(null, AdPlacement.Reward_FTF, "Shot");
        game.Run(seconds);
    }

    static void Launch(TestGame game, Action<ServiceSettings> arrange)
    {
        arrange(game.Services);
        game.FinishLaunch();
    }
}
