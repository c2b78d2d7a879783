namespace Crustworks.Analytics;

/// <summary>Stands where an iOS build would ask for permission to track.</summary>
public sealed class IOSScript : Component
{
    public static bool IsIDFAFinished() => true;

    protected override void OnStart() =>
        Log.Info("Crustworks iOS Support: App Tracking Transparency status not checked, because the platform is not iOS.");
}
