namespace Crustworks.Game;

/// <summary>The text of a "3/5" label that is refreshed every frame; it is built again only when a number changes.</summary>
sealed class CountText(string prefix = "")
{
    (int Current, int Max) shown;
    string? text;

    public string Of(int current, int max)
    {
        if (text is null || shown != (current, max))
            (shown, text) = ((current, max), $"{prefix}{current}/{max}");
        return text;
    }
}
