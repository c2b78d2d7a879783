namespace Crustworks.Platform;

/// <summary>The app's own tracker, which takes each ad impression as the network reported it.</summary>
public interface IImpressionTracker
{
    void TrackAdImpression(string json);
}
