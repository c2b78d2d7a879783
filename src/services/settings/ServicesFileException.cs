namespace Crustworks.Services;

/// <summary>The services file can't be used. The message is one line, and names the place of the fault.</summary>
public sealed class ServicesFileException(string message) : Exception(message);
