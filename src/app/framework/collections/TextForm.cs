namespace Crustworks.Framework;

/// <summary>How one kind of item, key or value is written in a collection's stored text, and read back.</summary>
sealed record TextForm<T>(Func<T, string> Format, TextForm<T>.Parser TryParse)
{
    public delegate bool Parser(string text, out T value);

    /// <summary>A form in which every text means something.</summary>
    public static TextForm<T> Lenient(Func<T, string> format, Func<string, T> parse) => new(format, (text, out value) =>
    {
        value = parse(text);
        return true;
    });
}
