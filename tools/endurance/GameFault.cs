namespace Crustworks.Tools;

/// <summary>Something that the game must never do, seen by one of the endurance checks.</summary>
sealed class GameFault(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Fails on what has been logged since the last call, and then forgets it so that a long run stays small.</summary>
    public static void ThrowIfLogged(TestGame game)
    {
        // What an ad's requester throws is logged as a mere warning.
        var logged = game.Errors.FirstOrDefault() ?? game.LogLines.Find(static line => line.Contains("Exception"));
        game.Errors.Clear();
        game.LogLines.Clear();
        game.Events.Clear();
        if (logged is not null)
            throw new GameFault($"An error was logged: {logged}");
    }
}
