namespace Crustworks.Game;

public static class TakeAwaySaveKey
{
    /// <summary>An integer that is 1 once the counter is bought.</summary>
    public const string UnlockKey = "pizza_takeaway_unlocked";
}
