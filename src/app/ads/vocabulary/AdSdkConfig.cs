namespace Crustworks.Advertising;

/// <summary>An ad network's settings for one platform.</summary>
public sealed record AdSdkConfig
{
    /// <summary>Filled in with the provider's own before the settings reach it.</summary>
    public Advertiser Advertiser { get; init; }

    public string appid { get; init; } = "";
    public string appkey { get; init; } = "";
    public string SplashId { get; init; } = "";
    public string SplashDefaultAdSourceConfig { get; init; } = "";
    public IReadOnlyList<AdPlacementId> Units { get; init; } = [];
}
