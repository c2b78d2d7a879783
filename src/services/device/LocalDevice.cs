/*
 * Answers questions about the device from the settings, and records links and review requests. The
 * properties read the settings at each call, so a change is seen at once.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>This computer, passing for the phone that the settings describe.</summary>
sealed class LocalDevice(ServiceHost host, Action<string>? openLink) : IDevice, ILocaleSource, ILinkOpener, IAppReview
{
    public DevicePlatform Platform => host.Settings.Platform;
    public string Model => "Desktop";
    public bool IsNetworkReachable => host.Settings.Reachable;
    public (string Language, string Country)? Locale => ("en", host.Settings.Region);

    public void Open(string link)
    {
        host.Record("links", "open", ("link", link));
        // Without an opener the link is only recorded.
        openLink?.Invoke(link);
    }

    public void RequestReview() => host.Record("review", "requestReview");
}
