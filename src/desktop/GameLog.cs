using System.Globalization;

namespace Crustworks.Desktop;

/// <summary>Writes a run's log to a file of bounded size, and the gist of each error to the terminal too.</summary>
sealed class GameLog(string path, TextWriter terminal, TimeProvider clock)
{
    public const int MaxBytes = 1 << 20;

    string? lastError;

    public void Write(LogLevel level, string message)
    {
        // An error that comes back in every frame is told once.
        if (level == LogLevel.Error && message != lastError)
            terminal.WriteLine($"crustworks: {(lastError = message).Split('\n')[0]}");

        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                KeepNewerHalf();
            File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The log is not worth stopping the game for; the save file reports a failing disk.
        }
    }

    void KeepNewerHalf()
    {
        var half = File.ReadAllBytes(path).AsSpan(^(MaxBytes / 2));
        File.WriteAllBytes(path, half[(half.IndexOf((byte)'\n') + 1)..]);
    }
}
