using Crustworks.Platform;

namespace Crustworks.Analytics;

/// <summary>Shows short system toasts, on Android only. One that is asked for before <see cref="Init"/> is dropped.</summary>
public sealed class ToastMessage
{
    static readonly RunLocal<ToastMessage> _instance = new(() => new ToastMessage());

    /// <summary>The text that was asked for last.</summary>
    public string toastString = "";

    public string input = "";

    IToasts? context;

    public static ToastMessage Instance => _instance.Value;

    public void Init()
    {
        if (Runtime.Current.Service<IDevice>().Platform == DevicePlatform.Android)
            context = Runtime.Current.Service<IToasts>();
    }

    /// <summary>Returns at once. The text travels with the posted call, so quick toasts keep their own texts and their order.</summary>
    public void showToastOnUiThread(string toastString)
    {
        if (context is not { } toasts)
            return;
        this.toastString = toastString;
        Runtime.Current.Post(() => showToast(toasts, toastString));
    }

    static void showToast(IToasts toasts, string text)
    {
        Log.Info(nameof(ToastMessage) + ": Running on UI thread");
        toasts.Show(text);
    }
}
