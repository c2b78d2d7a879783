namespace Crustworks.Platform;

/// <summary>How a fetch call ended; what it achieved is in <see cref="FetchInfo"/>.</summary>
public enum FetchEnd
{
    Completed,
    Faulted,
    Canceled,
}
