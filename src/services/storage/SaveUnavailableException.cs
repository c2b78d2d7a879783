namespace Crustworks.Services;

/// <summary>The game must not start on this data directory. The message is written for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
