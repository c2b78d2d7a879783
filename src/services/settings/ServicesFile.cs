/*
 * Parses the file, wraps its root in a FileValue and lets ReadInto copy each key into a new
 * ServiceSettings. Keys that are absent leave the defaults in place. Any fault in the format or in
 * reading the file ends as a ServicesFileException whose message starts with the path. Settings
 * filled only in part never reach the caller, because the exception leaves Read before the return.
 */
using System.Text.Json;
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>The keys of the services file. Every one is optional, and an unknown one is a fault, since it is most likely a typo.</summary>
static class ServicesFile
{
    public static ServiceSettings Read(string path)
    {
        try
        {
            // The elements are valid only until the document is disposed of, so the readers must
            // copy out plain values. That is why the fetches are spread into a new list instead of
            // being kept as a lazy query. Comments and trailing commas count as invalid JSON with
            // the default options.
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var settings = new ServiceSettings();
            ReadInto(settings, new FileValue(document.RootElement, Place: ""));
            return settings;
        }
        catch (JsonException error)
        {
            // The exception counts lines and columns from 0, people from 1. The column is in
            // bytes, so an accented letter before the fault counts as more than one.
            throw new ServicesFileException($"{path}: not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}.");
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            // FileValue's messages already name the setting, so only the path is added. An
            // ArgumentException comes from a path such as an empty one.
            throw new ServicesFileException($"{path}: {error.Message}");
        }
    }

    /// <summary>
    /// Each key is paired with the action that checks and stores its value, so a new setting needs
    /// an entry here or the file that uses it is turned down. The nested objects "ads" and "delays"
    /// have readers of their own, which lets "dependencies" and "attribution" mean one thing at the
    /// top and another under "delays".
    /// </summary>
    static void ReadInto(ServiceSettings settings, FileValue file) => file.ReadKeys(new()
    {
        ["reachable"] = value => settings.Reachable = value.AsBool(),
        ["platform"] = value => settings.Platform = value.AsChoice<DevicePlatform>(),
        ["region"] = value => settings.Region = value.AsRegion(),
        ["dependencies"] = value => settings.Dependencies = value.AsChoice<DependencyStatus>(),
        ["fetches"] = value => settings.Fetches = [.. value.AsList().Select(item => item.AsChoice<FetchOutcome>())],
        ["remoteConfig"] = value => settings.RemoteConfig = value.AsTexts(),
        ["designSettings"] = value => settings.DesignSettings = value.AsTexts(),
        ["attribution"] = value => settings.Attribution = value.AsTexts(),
        ["consent"] = value => settings.Consent = value.AsChoice<ConsentOutcome>(),
        ["adNetwork"] = value => settings.AdNetwork = value.AsChoice<StartVerdict>(),
        ["ads"] = ads => ads.ReadKeys(new()
        {
            ["banner"] = value => settings.Banner = value.AsChoice<AdSupply>(),
            ["interstitial"] = value => settings.Interstitial = value.AsChoice<AdSupply>(),
            ["rewarded"] = value => settings.Rewarded = value.AsChoice<AdSupply>(),
            ["appOpen"] = value => settings.AppOpen = value.AsChoice<AdSupply>(),
        }),
        ["delays"] = delays => delays.ReadKeys(new()
        {
            ["dependencies"] = value => settings.Delays.Dependencies = value.AsSeconds(),
            ["fetch"] = value => settings.Delays.Fetch = value.AsSeconds(),
            ["consent"] = value => settings.Delays.Consent = value.AsSeconds(),
            ["adNetwork"] = value => settings.Delays.AdNetwork = value.AsSeconds(),
            ["adLoad"] = value => settings.Delays.AdLoad = value.AsSeconds(),
            ["attribution"] = value => settings.Delays.Attribution = value.AsSeconds(),
        }),
    });
}
