namespace Crustworks.Platform;

/// <summary>The ad mediation service. Every callback and event arrives on the frame loop.</summary>
public interface IAdNetwork
{
    IBannerAds Banners { get; }
    IAutoLoadedAds Interstitials { get; }
    IAutoLoadedAds RewardedVideos { get; }
    IAppOpenAds AppOpenAds { get; }
    GdprLevel GdprLevel { get; }

    void SetDebugLogging(bool enabled);

    /// <summary>Answers with one of the <see cref="UserLocation"/> codes.</summary>
    void RequestUserLocation(Action<int> located);

    void ShowGdprDialog();

    /// <summary>Calls exactly one of the two callbacks.</summary>
    void Start(string appId, string appKey, Action succeeded, Action<string> failed);
}
