using Crustworks.Services;

namespace Crustworks.Tools;

/// <summary>The calls that a run made to the outside services, kept in memory.</summary>
public sealed class EventList : List<ServiceEvent>, IEventSink
{
    public void Write(ServiceEvent call) => Add(call);

    /// <summary>The names of the calls to one service, in order; those to "analytics" are the events' names.</summary>
    public List<string> Names(string service) => [.. this.Where(call => call.Service == service).Select(call => call.Name)];
}
