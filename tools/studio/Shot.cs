namespace Crustworks.Tools;

/// <summary>A named state of the game. <paramref name="Arrange"/> gets the running game and plays it to the moment of the picture.</summary>
sealed record Shot(string Name, Action<TestGame> Arrange)
{
    /// <summary>Fills the store before the game starts.</summary>
    public Action<PreferenceStore>? Save { get; init; }

    /// <summary>Hands the game over in its first frame, instead of once the kitchen is open.</summary>
    public bool AtLaunch { get; init; }
}
