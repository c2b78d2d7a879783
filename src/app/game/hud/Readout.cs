namespace Crustworks.Game;

/// <summary>Puts a value into a label every frame, building the text only when the value has changed.</summary>
sealed class Readout<T>(Func<T, string> format) where T : struct, IEquatable<T>
{
    T shown;
    string? text;

    public void Show(Label? label, T value) => label?.Text = TextOf(value);

    public string TextOf(T value)
    {
        if (text is null || !shown.Equals(value))
            (shown, text) = (value, format(value));
        return text;
    }
}
