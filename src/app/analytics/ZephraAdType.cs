namespace Crustworks.Analytics;

/// <summary>The kinds of ad that revenue reports tell apart.</summary>
public enum ZephraAdType
{
    RewardedVideo = 1,
    Splash = 2,
    Interstitial = 3,
    FullScreenVideo = 4,
    Banner = 5,
    Feed = 6,
    ShortVideoFeed = 7,
    LargeBanner = 8,
    VideoSticker = 9,
    MediumBanner = 10,
    Other = 0,
}
