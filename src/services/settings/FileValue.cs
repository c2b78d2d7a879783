/*
 * Wraps a JSON element together with its path, and converts it to the type a setting needs or
 * throws a FormatException naming that path. Objects and lists hand out further FileValues with
 * longer paths, such as "ads.banner" or "fetches[1]". ReadKeys drives the reading by calling the
 * reader registered for each key found.
 */
using System.Text.Json;

namespace Crustworks.Services;

/// <summary>A value in the services file that knows its place, and says so when it isn't what is asked for.</summary>
readonly record struct FileValue(JsonElement Json, string Place)
{
    /// <summary>
    /// Null for anything but a string, so the methods below can reject other kinds without an
    /// exception from GetString.
    /// </summary>
    string? Text => Json.ValueKind == JsonValueKind.String ? Json.GetString() : null;

    public bool AsBool() => Json.ValueKind is JsonValueKind.True or JsonValueKind.False ? Json.GetBoolean() : throw ShouldBe("true or false");

    /// <summary>
    /// The upper bound turns down numbers too large for a float, such as 1e39, which GetSingle
    /// reads as infinity.
    /// </summary>
    public float AsSeconds() => Json.ValueKind == JsonValueKind.Number && Json.GetSingle() is >= 0 and <= float.MaxValue and var seconds
        ? seconds
        : throw ShouldBe("a number of seconds, 0 or more");

    /// <summary>
    /// Accepts either case and returns capitals, so "de" becomes "DE" and matches the list behind
    /// IsInEu.
    /// </summary>
    public string AsRegion() =>
        Text is { Length: 2 } code && code.All(char.IsAsciiLetter) ? code.ToUpperInvariant() : throw ShouldBe("a two-letter country code");

    public T AsChoice<T>() where T : struct, Enum
    {
        // Names are shown as the file writes them, so NoFill appears as "noFill" in the error
        // message.
        var names = Array.ConvertAll(Enum.GetNames<T>(), name => char.ToLowerInvariant(name[0]) + name[1..]);
        // The name check comes first because Enum.Parse would also accept numbers such as "1" and
        // lists with commas.
        return names.Contains(Text, StringComparer.OrdinalIgnoreCase) ? Enum.Parse<T>(Text!, ignoreCase: true) : throw ShouldBe($"one of {Quoted(names)}");
    }

    public IEnumerable<FileValue> AsList()
    {
        // Checked at the call, not when the list is walked through. LocalRemoteValues needs at
        // least one fetch outcome.
        if (Json.ValueKind != JsonValueKind.Array || Json.GetArrayLength() == 0)
            throw ShouldBe("a list of at least one item");
        // A lambda in a struct can't capture this, so the path is copied to a local.
        var place = Place;
        return Json.EnumerateArray().Select((item, index) => new FileValue(item, $"{place}[{index}]"));
    }

    /// <summary>An object with any keys, whose plain values are taken as they are written.</summary>
    public Dictionary<string, string> AsTexts()
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in Entries())
        {
            // Raw text keeps a number as written, so 1.50 stays "1.50". A key that occurs twice
            // keeps its last value.
            texts[key] = value.Json.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null
                ? throw value.ShouldBe("a text, a number, true or false")
                : value.Text ?? value.Json.GetRawText();
        }
        return texts;
    }

    /// <summary>Hands each value of an object to the reader of its key.</summary>
    public void ReadKeys(Dictionary<string, Action<FileValue>> readers)
    {
        foreach (var (key, value) in Entries())
        {
            // Keys must match exactly, case included, as the readers' dictionaries use the default
            // comparer.
            if (!readers.TryGetValue(key, out var read))
                throw new FormatException($"\"{value.Place}\" is not a setting; the keys here are {Quoted(readers.Keys)}.");
            read(value);
        }
    }

    static string Quoted(IEnumerable<string> names) => string.Join(", ", names.Select(name => $"\"{name}\""));

    IEnumerable<(string Key, FileValue Value)> Entries()
    {
        if (Json.ValueKind != JsonValueKind.Object)
            throw ShouldBe("an object in braces");
        // Keys of the root object get no prefix, so "delays" stands alone and its child becomes
        // "delays.fetch".
        var prefix = Place == "" ? "" : Place + ".";
        return Json.EnumerateObject().Select(entry => (entry.Name, new FileValue(entry.Value, prefix + entry.Name)));
    }

    FormatException ShouldBe(string expected) => new($"{(Place == "" ? "the file" : $"\"{Place}\"")} should be {expected}.");
}
