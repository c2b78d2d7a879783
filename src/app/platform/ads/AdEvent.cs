namespace Crustworks.Platform;

/// <summary>Something that happened to the ad of one unit or placement.</summary>
public sealed record AdEvent(string PlacementId)
{
    public AdImpression Impression { get; init; }
    public string ErrorCode { get; init; } = "";
    public string ErrorMessage { get; init; } = "";

    /// <summary>On the close of a rewarded video: it was watched far enough to pay.</summary>
    public bool IsRewarded { get; init; }

    /// <summary>On the load of an app-open ad: it came after its time-out.</summary>
    public bool IsTimeout { get; init; }
}
