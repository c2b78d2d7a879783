namespace Crustworks.Platform;

/// <summary>The ads that greet a player who comes back; each has to be asked for.</summary>
public interface IAppOpenAds
{
    AdEvents Events { get; }

    void Load(string placementId, TimeSpan timeout, string? defaultSource);

    bool IsReady(string placementId);

    void Show(string placementId);
}
