namespace Crustworks.Platform;

/// <summary>The second analytics service, for design events and timers; it has remote settings of its own.</summary>
public interface IDesignAnalytics
{
    event Action? RemoteSettingsUpdated;

    bool AreRemoteSettingsReady { get; }

    void Start();

    void SendDesignEvent(string name, float? value = null);

    string GetRemoteSetting(string key, string fallback);

    void StartTimer(string name);

    void PauseTimer(string name);

    void ResumeTimer(string name);

    /// <summary>Returns the whole seconds for which the timer ran.</summary>
    long StopTimer(string name);
}
