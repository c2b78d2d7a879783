namespace Crustworks.Platform;

/// <summary>What one showing of an ad earned, with the network's whole report as JSON.</summary>
public readonly record struct AdImpression(double Revenue, string Currency, string Json);
