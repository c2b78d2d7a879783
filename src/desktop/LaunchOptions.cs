namespace Crustworks.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Size">The window's size; null fits a portrait window to the screen.</param>
sealed record LaunchOptions(string DataDirectory, Vector2? Size, string? ServicesFile);
