using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>The device and every outside service, answered on this machine. Nothing is sent over a network.</summary>
public sealed class LocalServices(ServiceSettings? settings = null, IEventSink? events = null)
{
    public ServiceSettings Settings { get; } = settings ?? new();

    /// <summary>Really opens a link; without it, links are only recorded.</summary>
    public Action<string>? OpenLink { get; init; }

    /// <summary>Gives the current run a fresh stand-in for every platform interface.</summary>
    public void ProvideTo(Runtime runtime, IServiceViews views)
    {
        var host = ServiceHost.Keep(new SceneObject("Local Services")).Add(new ServiceHost(Settings, events, views));

        var device = new LocalDevice(host, OpenLink);
        runtime.Provide<IDevice>(device);
        runtime.Provide<ILocaleSource>(device);
        runtime.Provide<ILinkOpener>(device);
        runtime.Provide<IAppReview>(device);
        runtime.Provide<IVibrator>(new LocalVibrator(host));
        runtime.Provide<IToasts>(new LocalToasts(host));

        var analytics = new LocalAnalytics(host);
        runtime.Provide<IAppServices>(analytics);
        runtime.Provide<IAnalytics>(analytics);
        runtime.Provide<IImpressionTracker>(analytics);
        runtime.Provide<IRemoteValues>(new LocalRemoteValues(host));
        runtime.Provide<IDesignAnalytics>(new LocalDesignAnalytics(host));
        runtime.Provide<IAttribution>(new LocalAttribution(host));

        runtime.Provide<IConsent>(new LocalConsent(host));
        runtime.Provide<IAdNetwork>(new LocalAdNetwork(host));
    }
}
