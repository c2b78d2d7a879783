/*
 * Records design events, serves remote settings from the services settings and keeps named timers.
 * Start makes the remote settings ready after a delay and then tells listeners. All timer calls go
 * through SetTimer, which replaces the timer's whole state, with SecondsOn supplying the time to
 * carry over.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

sealed class LocalDesignAnalytics(ServiceHost host) : IDesignAnalytics
{
    const string Service = "designAnalytics";

    /// <summary>
    /// Banked holds the seconds counted before the last change; RunningSince is null while the
    /// timer stands still.
    /// </summary>
    readonly Dictionary<string, (double Banked, double? RunningSince)> timers = [];

    public event Action? RemoteSettingsUpdated;

    public bool AreRemoteSettingsReady { get; private set; }

    public void Start()
    {
        host.Record(Service, "start");
        host.AfterOnline(host.Settings.Delays.Fetch, () =>
        {
            // Set before the event, so that listeners who check it find it true.
            AreRemoteSettingsReady = true;
            RemoteSettingsUpdated?.Invoke();
        });
    }

    public void SendDesignEvent(string name, float? value = null) => host.Record("designEvents", name, value is null ? [] : [("value", value)]);

    public string GetRemoteSetting(string key, string fallback) => host.Settings.DesignSettings.GetValueOrDefault(key, fallback);

    public void StartTimer(string name) => SetTimer("startTimer", name, banked: 0, isRunning: true);

    public void PauseTimer(string name) => SetTimer("pauseTimer", name, SecondsOn(name), isRunning: false);

    /// <summary>
    /// Resuming a running timer loses nothing: its time so far is banked and counting goes on from
    /// now.
    /// </summary>
    public void ResumeTimer(string name) => SetTimer("resumeTimer", name, SecondsOn(name), isRunning: true);

    public long StopTimer(string name)
    {
        // Read before SetTimer clears the timer. The result is cut to whole seconds, so 7.9 gives
        // 7.
        var seconds = SecondsOn(name);
        SetTimer("stopTimer", name, banked: 0, isRunning: false);
        return (long)seconds;
    }

    /// <summary>
    /// The subtraction binds tighter than ??, so a null RunningSince adds 0. With 4 banked, running
    /// since 10 and now at 13, the result is 7; paused it is 4, and an unknown name gives 0.
    /// </summary>
    double SecondsOn(string name) => timers.TryGetValue(name, out var timer) ? timer.Banked + (Time.UnscaledNow - timer.RunningSince ?? 0) : 0;

    void SetTimer(string call, string name, double banked, bool isRunning)
    {
        host.Record(Service, call, ("timer", name));
        timers[name] = (banked, isRunning ? Time.UnscaledNow : null);
    }
}
