namespace Crustworks.Analytics;

/// <summary>The front through which every named analytics event goes.</summary>
public static class Track
{
    /// <summary>Sends an event with its colons turned into underscores. The flags make no difference.</summary>
    public static void LogEvent(string eventname, bool enable_ga = true, bool enable_firebase = true) =>
        FirebaseWrapper.LogEvent(eventname.Replace(':', '_'));

    /// <summary>Sends an event under its name as it stands. The flag makes no difference.</summary>
    public static void LogEventPlus(string eventName, bool zephraTrack = true) => FirebaseWrapper.LogEvent(eventName);

    /// <summary>Sends an event under its name as it stands.</summary>
    public static void LogFirebaseEvent(string eventName) => FirebaseWrapper.LogEvent(eventName);
}
