/*
 * Finds the player's country by platform: from the locale service on Android, and from the
 * system's region elsewhere. The iPhone branch yields null, which GetISOCode turns into "unknown",
 * as it does any blank code.
 */
using System.Globalization;
using Crustworks.Platform;

namespace Crustworks.Analytics;

public sealed partial class FirebaseWrapper
{
    /// <summary>The code of the player's country, or "unknown".</summary>
    public static string GetISOCode()
    {
        var code = Device.Platform switch
        {
            DevicePlatform.Android => GetISOCodeOnAndroid(),
            DevicePlatform.IPhone => GetISOCodeOnIOS(),
            _ => RegionInfo.CurrentRegion.Name,
        };
        return string.IsNullOrWhiteSpace(code) ? "unknown" : code;
    }

    public static string? GetISOCodeOnAndroid()
    {
        var source = Runtime.Current.FindService<ILocaleSource>();
        // The pattern fails on null, so a missing service and a missing locale both end here; the
        // log text tells them apart.
        if (source?.Locale is not var (language, country))
        {
            Log.Info(source is null ? "cls null" : "locale null");
            return null;
        }
        Log.Info($"Android lang: {language}_{country}");
        return country;
    }

    public static string? GetISOCodeOnIOS() => null;
}
