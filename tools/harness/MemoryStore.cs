namespace Crustworks.Tools;

/// <summary>A store that lives in memory but knows what has been flushed, and so what a crash could take.</summary>
public sealed class MemoryStore : PreferenceStore
{
    public int FlushCount { get; private set; }

    /// <summary>The entries as they were at the last flush.</summary>
    public PreferenceStore Flushed { get; } = new();

    public override void Flush()
    {
        FlushCount++;
        Flushed.Restore(Snapshot());
    }

    public void LoseUnflushed() => Restore(Flushed.Snapshot());
}
