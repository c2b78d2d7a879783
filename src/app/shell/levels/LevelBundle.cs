namespace Crustworks.Shell;

/// <summary>The levels of the home screen, in two sections. It lists none until <see cref="Init"/> has been called.</summary>
public sealed class LevelBundle
{
    public LevelReference[] toys = [];
    public LevelReference[] games = [];

    readonly List<LevelReference> _toys = [];
    readonly List<LevelReference> _games = [];

    public IReadOnlyList<LevelReference> Toys => _toys;
    public IReadOnlyList<LevelReference> Games => _games;

    public void Init()
    {
        foreach (var (listed, all) in new[] { (_toys, toys), (_games, games) })
        {
            listed.Clear();
            listed.AddRange(all.Where(level => !level.Disable));
        }
    }

    /// <summary>
    /// The toys and then the games form one cycle; a level outside it is followed by the first toy. Null where the list to go on
    /// with is empty.
    /// </summary>
    public LevelReference? GetNextGame(LevelReference? current)
    {
        if (_toys.IndexOf(current!) is >= 0 and var toy)
            return _toys.ElementAtOrDefault(toy + 1) ?? _games.FirstOrDefault();
        return _games.IndexOf(current!) is >= 0 and var game && game < _games.Count - 1 ? _games[game + 1] : _toys.FirstOrDefault();
    }
}
