using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>How the local services answer. As it comes, everything succeeds quickly; a change holds from the next call on.</summary>
public sealed class ServiceSettings
{
    static readonly string[] EuRegions = "EU AT BE BG CY CZ DE DK EE ES FI FR GR HR HU IE IT LT LU LV MT NL PL PT RO SE SI SK".Split(' ');

    public bool Reachable { get; set; } = true;
    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    /// <summary>A two-letter country code, or "EU".</summary>
    public string Region { get; set; } = "US";

    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    /// <summary>The outcome of each fetch in turn; the last one repeats.</summary>
    public IReadOnlyList<FetchOutcome> Fetches { get; set; } = [FetchOutcome.Success];

    /// <summary>The server's values, as text.</summary>
    public Dictionary<string, string> RemoteConfig { get; set; } = [];

    /// <summary>The remote settings of the design-analytics service, as text.</summary>
    public Dictionary<string, string> DesignSettings { get; set; } = [];

    /// <summary>Where the install came from; the service keeps silent when this is empty.</summary>
    public Dictionary<string, string> Attribution { get; set; } = new() { ["network"] = "Organic" };

    public ConsentOutcome Consent { get; set; }
    public StartVerdict AdNetwork { get; set; }
    public AdSupply Banner { get; set; }
    public AdSupply Interstitial { get; set; }
    public AdSupply Rewarded { get; set; }
    public AdSupply AppOpen { get; set; }
    public ServiceDelays Delays { get; } = new();

    public bool IsInEu => EuRegions.Contains(Region);

    /// <summary>Reads a services file.</summary>
    /// <exception cref="ServicesFileException">The file can't be read or is malformed.</exception>
    public static ServiceSettings Load(string path) => ServicesFile.Read(path);
}
