namespace Crustworks.Platform;

/// <summary>Receives named events and the properties of the player who causes them.</summary>
public interface IAnalytics
{
    void LogEvent(string name);

    void SetUserProperty(string name, string value);
}
