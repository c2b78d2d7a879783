namespace Crustworks.Desktop;

/// <summary>
/// An X server reports each press twice, for the mouse and for the pointer that it drives, and after an instant click SDL
/// passes on both. Only the server's own time stamps tell that echo from a second click in the same frame.
/// </summary>
sealed class EchoFilter
{
    uint? newest;
    int unclaimed;

    /// <summary>Notes a press as the server reported it, at a time in milliseconds that wraps round.</summary>
    public void NoteReport(uint serverTime)
    {
        if (newest is { } time && (int)(serverTime - time) is <= 0 and > -10_000)
            return;
        newest = serverTime;
        unclaimed++;
    }

    /// <summary>Whether SDL's next press is a real one. All are, where no X server reports any.</summary>
    public bool Admit()
    {
        var isReal = newest is null || unclaimed > 0;
        unclaimed = Math.Max(unclaimed - 1, 0);
        return isReal;
    }
}
