namespace Crustworks.Game;

/// <summary>The text of a "3/5" label that is refreshed every frame; it is built again only when a number changes.</summary>
sealed class CountText(string prefix = "")
{
    readonly Readout<(int Current, int Max)> readout = new(count => $"{prefix}{count.Current}/{count.Max}");

    public string Of(int current, int max) => readout.TextOf((current, max));
}
