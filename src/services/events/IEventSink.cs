namespace Crustworks.Services;

/// <summary>Where the local services record the calls they get.</summary>
public interface IEventSink
{
    void Write(ServiceEvent call);
}
