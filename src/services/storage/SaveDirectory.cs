namespace Crustworks.Services;

/// <summary>The save and its backup on disk, held for this process alone until disposed.</summary>
sealed class SaveDirectory : IDisposable
{
    readonly FileStream lockFile;
    readonly string savePath;

    /// <exception cref="SaveUnavailableException">Another process holds the directory.</exception>
    public SaveDirectory(string path)
    {
        Directory.CreateDirectory(path);
        savePath = Path.Combine(path, "save.json");
        try
        {
            // The system drops the lock with the process, so a crash leaves nothing stale behind.
            lockFile = new FileStream(Path.Combine(path, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsLockConflict(error))
        {
            throw new SaveUnavailableException($"Crustworks is already running with the data directory {path}. Close that copy first.", error);
        }
    }

    string BackupPath => savePath + ".bak";

    /// <summary>Loads the save, or failing that the backup. The notice says what went wrong, if anything did.</summary>
    public (PreferenceSnapshot? Entries, string? Notice) Load()
    {
        if (Read(savePath) is { } saved)
            return (saved, null);

        // Nothing moves before both files have been read, since either may turn out to be of a newer version.
        var backup = Read(BackupPath);
        string[] unusable = backup is null ? [savePath, BackupPath] : [savePath];
        var keptAs = unusable.Where(File.Exists).Select(MoveAside).ToList();
        var whereKept = $"What was left of it is kept as {string.Join(" and ", keptAs)}.";
        return (backup, (backup, keptAs) switch
        {
            (null, []) => null,
            (null, _) => $"Your save was damaged and there was no good backup, so a new game has begun. {whereKept}",
            (_, []) => "Your save was missing, so its backup has been loaded.",
            _ => $"Your save was damaged, so its backup has been loaded. {whereKept}",
        });
    }

    /// <summary>Whenever this is cut short, a whole save remains: the old one or the new one.</summary>
    public void Write(PreferenceSnapshot entries)
    {
        var temporaryPath = savePath + ".tmp";
        using (var file = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
        {
            SaveFormat.Write(file, entries);
            file.Flush(flushToDisk: true);
        }
        if (File.Exists(savePath))
            File.Replace(temporaryPath, savePath, BackupPath);
        else
            File.Move(temporaryPath, savePath);
    }

    public void Dispose() => lockFile.Dispose();

    // A file that is there but cannot be opened is not damaged, so that error goes on to stop the start.
    static PreferenceSnapshot? Read(string path)
    {
        if (!Path.Exists(path))
            return null;
        using var file = File.OpenRead(path);
        return SaveFormat.Read(file);
    }

    static string MoveAside(string path)
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        File.Move(path, target);
        return Path.GetFileName(target);
    }

    static bool IsLockConflict(IOException error)
    {
        const int SharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return error.HResult is SharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
