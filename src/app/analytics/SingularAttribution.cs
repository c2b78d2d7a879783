/*
 * Takes the install's attribution from the attribution service, keeps three of its fields in a
 * saved dictionary and sends them on as analytics user properties. OnStart sets up the store and
 * then registers the callback, which saves first and sends only if analytics is up. Sending reads
 * from the store alone, so SetFirebaseAttribution can also be called later, without a new
 * callback.
 */
using System.Text.RegularExpressions;
using Crustworks.Framework;
using Crustworks.Platform;

namespace Crustworks.Analytics;

/// <summary>Remembers where the install came from, and copies that to the analytics user properties in every run.</summary>
public sealed partial class SingularAttribution : Component
{
    /// <summary>
    /// Key names the field both in the callback's dictionary and in the store; Property is the name
    /// that analytics gets, so "network" arrives there as "install_network".
    /// </summary>
    static readonly (string Key, string Property)[] Fields =
        [("network", "install_network"), ("campaign_id", "campaign_id"), ("campaign_name", "campaign_name")];

    static readonly RunLocal<SingularAttribution?> current = new();

    readonly StringStringDictAttrValue attributionInfo = new("attributionInfo", "");

    public static SingularAttribution? instance => current.Value;

    // Campaign names come from outside and often hold the dictionary's separators, so those are stored percent-encoded.
    [GeneratedRegex("[|:]|%(?=7C|3A|25)")]
    private static partial Regex NeedsEscaping { get; }

    /// <summary>
    /// Undoes NeedsEscaping: "a|b" is stored as "a%7Cb" and read back as "a|b". A literal "%7C" is
    /// stored as "%257C", which keeps it from being read back as a separator, while the sign in
    /// "50%" needs no escape.
    /// </summary>
    [GeneratedRegex("%(7C|3A|25)")]
    private static partial Regex Escaped { get; }

    public void OnSingularDeviceAttributionCallback(IReadOnlyDictionary<string, object?> attribution)
    {
        const string Prefix = "[singular]final OnSingularDeviceAttributionCallback Key: ";
        Log.Info($"{Prefix}attributionInfo.count = {attribution.Count}");
        foreach (var (key, value) in attribution)
            Log.Info($"{Prefix}{key}, Value: {value}");
        saveAttributionInfo(attribution);
        if (FirebaseWrapper.isFirebaseAnalyticsInitialized)
            SetFirebaseAttribution();
    }

    public void SetFirebaseAttribution()
    {
        // Nothing has been stored, in this run or an earlier one.
        if (attributionInfo.IsEmpty)
        {
            Log.Warning("[singular]Attibute attribution is null");
            return;
        }
        foreach (var (key, property) in Fields.Where(field => attributionInfo.Contains(field.Key)))
        {
            // One pass is enough and a second would do harm: "%257C" must end as "%7C", not as
            // "|".
            var value = Escaped.Replace(attributionInfo.Get(key, ""), match => Uri.UnescapeDataString(match.Value));
            LogProperty(property, value);
            if (value != "")
                Runtime.Current.Service<IAnalytics>().SetUserProperty(property, value);
        }
        Log.Info($"[singular]finish setAtrtibution {attributionInfo.GetValues().Count()}");
    }

    protected override void OnCreate() => current.Value = this;

    protected override void OnStart()
    {
        // The store has to be set up before the handler is registered, since the callback writes
        // to it.
        attributionInfo.Init(new SaveManager { DataDomain = "singular" });
        Runtime.Current.Service<IAttribution>().SetAttributionHandler(OnSingularDeviceAttributionCallback);
    }

    static void LogProperty(string property, string value) => Log.Info($"[singular]final FirebaseAnalytics.SetUserProperty {property} {value}");

    void saveAttributionInfo(IReadOnlyDictionary<string, object?> info)
    {
        // A field that the callback leaves out keeps its stored value.
        foreach (var (key, property) in Fields.Where(field => info.ContainsKey(field.Key)))
        {
            // A null or a value that is not a string becomes empty text, which
            // SetFirebaseAttribution logs but does not send.
            var value = info[key] as string ?? "";
            LogProperty(property, value);
            attributionInfo.Set(key, NeedsEscaping.Replace(value, match => Uri.EscapeDataString(match.Value)));
        }
    }
}
