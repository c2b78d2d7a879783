/*
 * Passes typed reads and writes on to the current preference store, after GetSaveKey has put the
 * domain in front of the key.
 */
namespace Crustworks.Framework;

/// <summary>A key domain in the preferences store, to which persistent values are bound.</summary>
public sealed class SaveManager
{
    /// <summary>
    /// The key is built on each call, so changing either field redirects later reads and writes;
    /// values already loaded stay until Init runs again.
    /// </summary>
    public bool HasDataDomain = true;
    public string? DataDomain;

    public void SetInt(string key, int value) => PreferenceStore.Current.SetInt(GetSaveKey(key), value);

    public int GetInt(string key, int defaultValue) => PreferenceStore.Current.GetInt(GetSaveKey(key), defaultValue);

    public void SetFloat(string key, float value) => PreferenceStore.Current.SetFloat(GetSaveKey(key), value);

    public float GetFloat(string key, float defaultValue) => PreferenceStore.Current.GetFloat(GetSaveKey(key), defaultValue);

    public void SetString(string key, string value) => PreferenceStore.Current.SetString(GetSaveKey(key), value);

    public string GetString(string key, string defaultValue) => PreferenceStore.Current.GetString(GetSaveKey(key), defaultValue);

    /// <summary>
    /// With the domain "shop", the key "coins" becomes "shop_coins"; a null domain still leaves
    /// "_coins".
    /// </summary>
    string GetSaveKey(string key) => HasDataDomain ? string.Concat(DataDomain, "_", key) : key;
}
