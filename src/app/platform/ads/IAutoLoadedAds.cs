namespace Crustworks.Platform;

/// <summary>Full-screen ads of which the network keeps one loaded for every registered unit.</summary>
public interface IAutoLoadedAds
{
    AdEvents Events { get; }

    void Register(IReadOnlyList<string> unitIds);

    bool IsReady(string unitId);

    /// <summary>Ends in a close or a failure.</summary>
    void Show(string unitId);
}
