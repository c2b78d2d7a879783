namespace Crustworks.Services;

/// <summary>A log of lines that drops its older half whenever it has grown past <see cref="MaxBytes"/>.</summary>
public sealed class BoundedFile(string path)
{
    public const int MaxBytes = 1 << 20;

    public void AppendLine(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                KeepNewerHalf();
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log is not worth stopping the game for; the save file reports a failing disk.
        }
    }

    void KeepNewerHalf()
    {
        var half = File.ReadAllBytes(path).AsSpan(^(MaxBytes / 2));
        File.WriteAllBytes(path, half[(half.IndexOf((byte)'\n') + 1)..]);
    }
}
