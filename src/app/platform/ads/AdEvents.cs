namespace Crustworks.Platform;

/// <summary>The event streams of one kind of ad. All units of the kind share them, so a listener checks whose event it is.</summary>
public sealed class AdEvents
{
    public Signal<AdEvent> Loaded { get; } = new();
    public Signal<AdEvent> LoadFailed { get; } = new();
    public Signal<AdEvent> LoadTimedOut { get; } = new();

    /// <summary>The impression of a banner, interstitial or app-open ad; a rewarded video's is <see cref="VideoStarted"/>.</summary>
    public Signal<AdEvent> Shown { get; } = new();

    public Signal<AdEvent> ShowFailed { get; } = new();
    public Signal<AdEvent> VideoStarted { get; } = new();
    public Signal<AdEvent> VideoEnded { get; } = new();
    public Signal<AdEvent> VideoFailed { get; } = new();
    public Signal<AdEvent> Clicked { get; } = new();
    public Signal<AdEvent> Closed { get; } = new();
    public Signal<AdEvent> Refreshed { get; } = new();
    public Signal<AdEvent> RefreshFailed { get; } = new();

    // The steps of a load, as the network goes through its sources of ads.
    public Signal<AdEvent> BiddingStarted { get; } = new();
    public Signal<AdEvent> BiddingFilled { get; } = new();
    public Signal<AdEvent> BiddingFailed { get; } = new();
    public Signal<AdEvent> SourceStarted { get; } = new();
    public Signal<AdEvent> SourceFilled { get; } = new();
    public Signal<AdEvent> SourceFailed { get; } = new();
}
