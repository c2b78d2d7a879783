namespace Crustworks.Desktop;

/// <summary>This machine cannot run the game; the message tells the player why, in one sentence.</summary>
sealed class HostException(string message) : Exception(message);
