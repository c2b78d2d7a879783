namespace Crustworks.Game;

public enum ConsumerRuntimeState
{
    /// <summary>Hidden, and free for reuse.</summary>
    Inactive,
    MovingToQueue,
    Queued,
    Repositioning,
    Leaving,
}
