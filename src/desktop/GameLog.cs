using System.Globalization;
using Crustworks.Services;

namespace Crustworks.Desktop;

/// <summary>Writes a run's log to a file of bounded size, and the gist of each error to the terminal too.</summary>
sealed class GameLog(string path, TextWriter terminal, TimeProvider clock)
{
    readonly BoundedFile file = new(path);
    string? lastError;

    public void Write(LogLevel level, string message)
    {
        // An error that comes back in every frame is told once.
        if (level == LogLevel.Error && message != lastError)
            terminal.WriteLine($"crustworks: {(lastError = message).Split('\n')[0]}");

        file.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));
    }
}
