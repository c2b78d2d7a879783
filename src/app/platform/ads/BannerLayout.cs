namespace Crustworks.Platform;

/// <summary>The room that a banner is loaded for, in pixels.</summary>
public readonly record struct BannerLayout(int Width, int Height, int AdaptiveWidth, bool IsPortrait);
