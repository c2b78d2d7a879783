namespace Crustworks.Platform;

/// <summary>Tells where an install came from, and is told what that install earns.</summary>
public interface IAttribution
{
    /// <summary>Replaces the handler that receives the install's attribution once it is known.</summary>
    void SetAttributionHandler(Action<IReadOnlyDictionary<string, object?>> handler);

    void ReportAdRevenue(string network, string currency, double revenue);

    void SendEvent(string name);
}
