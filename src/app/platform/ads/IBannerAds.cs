namespace Crustworks.Platform;

/// <summary>Banners, which the network refreshes by itself once they are shown.</summary>
public interface IBannerAds
{
    AdEvents Events { get; }

    void Load(string unitId, BannerLayout layout);

    string GetStatus(string unitId);

    /// <summary>Ends in an impression or a load failure.</summary>
    void ShowAtBottom(string unitId);

    void Hide(string unitId);
}
