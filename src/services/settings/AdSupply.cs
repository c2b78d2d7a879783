namespace Crustworks.Services;

/// <summary>What the ad network has to offer of one kind of ad.</summary>
public enum AdSupply
{
    Fill,
    NoFill,

    /// <summary>The ad loads and then fails to show; an app-open ad, which has no such failure, times out instead.</summary>
    Broken,
}
