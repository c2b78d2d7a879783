namespace Crustworks.Services;

/// <summary>Puts snapshots on disk one at a time, from any thread, and never an older one over a newer one.</summary>
sealed class SaveWriter(SaveDirectory directory, long savedRevision) : IDisposable
{
    readonly Lock gate = new();
    long savedRevision = savedRevision;
    bool isFailing;
    bool isClosed;
    Exception? unreportedFailure;

    /// <summary>The revision of the entries that are on disk.</summary>
    public long SavedRevision => Volatile.Read(ref savedRevision);

    public void Write(PreferenceSnapshot entries, long revision)
    {
        lock (gate)
        {
            if (isClosed || revision <= savedRevision)
                return;
            try
            {
                directory.Write(entries);
                Volatile.Write(ref savedRevision, revision);
                isFailing = false;
            }
            catch (Exception error)
            {
                // Whatever the cause, play goes on; an error that escaped on a background thread would go unseen.
                if (!isFailing)
                    Volatile.Write(ref unreportedFailure, error);
                isFailing = true;
            }
        }
    }

    /// <summary>Hands out, once, the error that began a run of failed writes.</summary>
    public Exception? TakeFailure() => Interlocked.Exchange(ref unreportedFailure, null);

    /// <summary>Waits for a write in progress before it gives up the directory.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            directory.Dispose();
        }
    }
}
