namespace Crustworks.Analytics;

/// <summary>The chatter of the ad layer and the services' start-up: a plain log line and a toast, each behind its switch.</summary>
public static class Logger
{
    public static void Log(object? message)
    {
        if (ThirdPartAsset.Instance.ShowDetailAdLog)
            Engine.Log.Info($"[ads]{message}");
        if (ThirdPartAsset.Instance.ShowAndroidToast)
            ToastMessage.Instance.showToastOnUiThread($"{message}");
    }

    public static void LogWarning(object? message) => Log(message);

    public static void LogError(object? message) => Log(message);
}
