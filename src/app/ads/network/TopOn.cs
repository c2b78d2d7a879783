/*
 * Starts the ad network and builds the units that play its ads. Init waits, frame by frame, until
 * initSuccess or initFail clears IsIniting, and then makes a unit for each configured id. Within a
 * placement, the order of the ids is the order in which the units are tried. The refresh methods
 * later walk the same units.
 */
using Crustworks.Analytics;
using Crustworks.Platform;

namespace Crustworks.Advertising;

/// <summary>The provider that binds the ad layer to the <see cref="IAdNetwork"/>.</summary>
public sealed partial class TopOn : AdProvider
{
    public override Advertiser Advertiser => Advertiser.TopOn;

    internal static IAdNetwork Network => Runtime.Current.Service<IAdNetwork>();

    public override IEnumerable<Wait> Init(AdSdkConfig param)
    {
        // Set before Start, so that an answer that comes during that call isn't overwritten, which
        // would leave the loop below waiting.
        IsIniting = true;
        Network.SetDebugLogging(ThirdPartAsset.Instance.DebugTopOnLog);
        Network.RequestUserLocation(didGetUserLocation);
        Network.Start(param.appid, param.appkey, initSuccess, initFail);
        while (IsIniting)
            yield return Wait.Frame;

        // A failed start gets here too. The units are then made as well, but GetUnits offers none
        // of them while IsInited is false.
        if (RemoteConfig.EnableSplash)
            TopOnSplash.Instance.Init();
        foreach (var (placement, unitIds) in param.Units)
        {
            Units.TryAdd(placement, []);
            foreach (var unitId in unitIds)
            {
                var unit = CreateUnit(placement);
                unit.Init(unitId, this, placement);
                Units[placement].Add(unit);
            }
        }
    }

    public override void OnApplicationPause(bool pauseStatus)
    {
        if (!pauseStatus)
            LoadIfNoAds();
    }

    public override void LoadIfNoAds()
    {
        foreach (var (placement, units) in Units)
        {
            // Rewarded videos are left out, as they have their own timer and ReloadRewardedVideo.
            if (placement == AdPlacement.Banner || placement.IsInterstitial())
                units.ForEach(unit => unit.LoadIfNoAds());
        }
    }

    public override void ReloadRewardedVideo()
    {
        foreach (var unit in Units.Values.SelectMany(units => units).OfType<AdRewardedVideoUnit>())
            unit.ReloadRewardedVideo();
    }

    public void didGetUserLocation(int location)
    {
        Log.Info($"Developer callback didGetUserLocation(): {location}");
        if (location == UserLocation.InsideEu && Network.GdprLevel == GdprLevel.Undetermined)
            Network.ShowGdprDialog();
    }

    public void initSuccess()
    {
        // Clearing IsIniting releases Init, which makes the units only afterwards, so for a moment
        // the provider counts as started but has none to offer.
        Log.Info("Developer Develop callback SDK initSuccess");
        (IsIniting, IsInited) = (false, true);
    }

    public void initFail(string message)
    {
        Log.Info("Developer callback SDK initFail:" + message);
        IsIniting = false;
    }

    /// <summary>
    /// A placement that is neither the banner nor an interstitial gets a rewarded video unit.
    /// </summary>
    static AdUnit CreateUnit(AdPlacement placement) =>
        placement == AdPlacement.Banner ? new TopOnBanner()
        : placement.IsInterstitial() ? new TopOnInterstitial()
        : new TopOnRewardedVideo();
}
