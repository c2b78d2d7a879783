namespace Crustworks.Services;

/// <summary>
/// The preferences, kept in a data directory. A flush is on disk when it returns. Between flushes, changes are
/// snapshotted between two frames, when no purchase is half made, and written off the frame loop.
/// </summary>
public sealed class SaveFileStore : PreferenceStore, IDisposable
{
    /// <summary>How long a change waits for its snapshot, and a failed write for its next try.</summary>
    public static readonly TimeSpan SnapshotDelay = TimeSpan.FromSeconds(3);

    readonly SaveWriter writer;
    readonly TimeProvider clock;
    readonly TaskScheduler background;
    Task backgroundWrite = Task.CompletedTask;
    long? unsavedSince;

    SaveFileStore(SaveDirectory directory, TimeProvider clock, TaskScheduler background)
    {
        (this.clock, this.background) = (clock, background);
        (var entries, RecoveryNotice) = directory.Load();
        if (entries is not null)
            Restore(entries);

        // What was recovered from the backup counts as unsaved, so that it soon exists twice again.
        writer = new SaveWriter(directory, RecoveryNotice is null ? Revision : 0);
    }

    /// <summary>Raised on the frame loop, with words for the player, when writes begin to fail. They are retried until one succeeds.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>What to tell the player when the save could not be loaded as it was; otherwise null.</summary>
    public string? RecoveryNotice { get; }

    public bool HasUnsavedChanges => Revision > writer.SavedRevision;

    /// <summary>Takes a data directory for this process, making it if need be, and loads its save.</summary>
    /// <exception cref="SaveUnavailableException">The directory is unusable or in use, or its save is of a newer version.</exception>
    public static SaveFileStore Open(string path, TimeProvider? clock = null, TaskScheduler? background = null)
    {
        SaveDirectory? directory = null;
        try
        {
            directory = new SaveDirectory(path);
            return new SaveFileStore(directory, clock ?? TimeProvider.System, background ?? TaskScheduler.Default);
        }
        catch (Exception error)
        {
            directory?.Dispose();
            if (error is IOException or UnauthorizedAccessException or ArgumentException)
                throw new SaveUnavailableException($"The data directory {path} cannot be used: {error.Message}", error);
            throw;
        }
    }

    public override void Flush()
    {
        if (HasUnsavedChanges)
            writer.Write(Snapshot(), Revision);
        ReportFailure();
    }

    /// <summary>Gives up the data directory without flushing.</summary>
    public void Dispose() => writer.Dispose();

    protected override void EndFrame()
    {
        ReportFailure();
        if (!HasUnsavedChanges)
        {
            unsavedSince = null;
            return;
        }

        // Waiting for the last write keeps snapshots from piling up behind a stalled disk.
        unsavedSince ??= clock.GetTimestamp();
        if (clock.GetElapsedTime(unsavedSince.Value) >= SnapshotDelay && backgroundWrite.IsCompleted)
            WriteInBackground();
    }

    protected override void Suspend()
    {
        if (HasUnsavedChanges)
            WriteInBackground();
    }

    void WriteInBackground()
    {
        var (entries, revision) = (Snapshot(), Revision);
        unsavedSince = null;
        backgroundWrite = Task.Factory.StartNew(() => writer.Write(entries, revision), CancellationToken.None, TaskCreationOptions.None, background);
    }

    void ReportFailure()
    {
        if (writer.TakeFailure() is { } error)
            WriteFailed?.Invoke($"Your progress cannot be saved just now; the game will keep trying. {error.Message}");
    }
}
