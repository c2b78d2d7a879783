using Crustworks.Platform;

namespace Crustworks.Analytics;

/// <summary>
/// The settings that a server can tune. Once <see cref="IsReady"/>, a read asks the service and caches the answer;
/// until then it gives what an earlier run cached, or the default.
/// </summary>
public static partial class RemoteConfig
{
    /// <summary>Starts the preference key under which a remote value is cached.</summary>
    internal const string CachePrefix = "ga_";

    static readonly bool debug = true;
    static readonly RunLocal<bool> isReady = new();
    static readonly RunLocal<bool> isIniting = new();
    static readonly RunLocal<Dictionary<string, object>> defaults = new(() => []);

    /// <summary>A fetch has succeeded in this run, which may never happen.</summary>
    public static bool IsReady { get => isReady.Value; set => isReady.Value = value; }

    /// <summary>Fills a dictionary with every key's default.</summary>
    public static void Init(Dictionary<string, object> defaultsDict)
    {
        isIniting.Value = true;
        ReadEveryKey();
        isIniting.Value = false;
        foreach (var (key, value) in defaults.Value)
            defaultsDict[key] = value;
    }

    public static int GetInt(string key, int defaultValue) => Read(
        key, defaultValue, "int",
        ask: static (service, key) => unchecked((int)service.GetLong(key)),
        load: static (store, key, fallback) => store.GetInt(key, fallback),
        save: static (store, key, value) => store.SetInt(key, value));

    public static bool GetBool(string key, bool defaultValue) => Read(
        key, defaultValue, "bool",
        ask: static (service, key) => service.GetBool(key),
        load: static (store, key, fallback) => Int2Bool(store.GetInt(key, Bool2Int(fallback))),
        save: static (store, key, value) => store.SetInt(key, Bool2Int(value)));

    public static string GetString(string key, string defaultValue) => Read(
        key, defaultValue, "string",
        ask: static (service, key) => service.GetString(key),
        load: static (store, key, fallback) => store.GetString(key, fallback),
        save: static (store, key, value) => store.SetString(key, value));

    public static bool Int2Bool(int i) => i != 0;

    public static int Bool2Int(bool b) => b ? 1 : 0;

    static T Read<T>(
        string key, T defaultValue, string typeName,
        Func<IRemoteValues, string, T> ask, Func<PreferenceStore, string, T, T> load, Action<PreferenceStore, string, T> save)
        where T : notnull
    {
        if (isIniting.Value)
        {
            defaults.Value[key] = defaultValue;
            return defaultValue;
        }

        if (debug)
            Log.Info($"{key} IsReady ({typeName}): {IsReady}");
        var cacheKey = CachePrefix + key;
        var value = IsReady ? ask(Runtime.Current.Service<IRemoteValues>(), key) : load(PreferenceStore.Current, cacheKey, defaultValue);
        if (IsReady)
            save(PreferenceStore.Current, cacheKey, value);
        if (debug)
            Log.Info($"key: {key}, value: {value}");
        return value;
    }
}
