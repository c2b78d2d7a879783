namespace Crustworks.Advertising;

/// <summary>One ad network, with its units by placement.</summary>
public abstract class AdProvider
{
    public OrderedDictionary<AdPlacement, List<AdUnit>> Units { get; } = [];
    public bool IsIniting { get; protected set; }

    /// <summary>The network started successfully.</summary>
    public bool IsInited { get; protected set; }

    public abstract Advertiser Advertiser { get; }

    public abstract IEnumerable<Wait> Init(AdSdkConfig param);

    public virtual void OnDestroy() { }

    public virtual void OnApplicationPause(bool pauseStatus) { }

    public virtual void LoadIfNoAds() { }

    public virtual void ReloadRewardedVideo() { }

    /// <summary>The placement's units in the order they are tried; none while the network hasn't started.</summary>
    public virtual IEnumerable<AdUnit> GetUnits(AdPlacement placement)
    {
        if (!IsInited || !Units.TryGetValue(placement, out var units))
            yield break;
        foreach (var unit in units)
            yield return unit;
    }
}
