/*
 * Turns a snapshot of preferences into versioned JSON and back again. SaveDirectory calls both
 * ways: Write puts a version number and three sections on a stream, and Read rebuilds the snapshot
 * from them. Read keeps two bad outcomes apart: null for a damaged file, which lets SaveDirectory
 * go on to the backup, and an exception for a newer version, which stops the load before any file
 * is moved.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Crustworks.Services;

/// <summary>The text of a save: JSON that is sorted and indented for whoever opens it, and read with patience for their edits.</summary>
static class SaveFormat
{
    const int Version = 1;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonDocumentOptions Patient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static void Write(Stream target, PreferenceSnapshot entries)
    {
        // Disposal flushes the writer's buffer into the stream but leaves the stream open, so that
        // SaveDirectory can still flush it to disk.
        using var json = new Utf8JsonWriter(target, Readable);
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        WriteSection("ints", entries.Ints, json.WriteNumber);
        WriteSection("floats", entries.Floats, WriteFloat);
        WriteSection("strings", entries.Strings, json.WriteString);
        json.WriteEndObject();

        void WriteSection<T>(string name, IReadOnlyDictionary<string, T> section, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in section.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                write(key, value);
            json.WriteEndObject();
        }

        // JSON has no number for NaN or infinity, and one such entry must not make every save fail.
        void WriteFloat(string key, float value)
        {
            if (float.IsFinite(value))
                json.WriteNumber(key, value);
            else
                json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The entries of a save file, or null when it is damaged.</summary>
    /// <exception cref="SaveUnavailableException">A newer version of the game wrote it.</exception>
    public static PreferenceSnapshot? Read(FileStream source)
    {
        try
        {
            using var document = JsonDocument.Parse(source, Patient);
            var root = document.RootElement;
            // Read as a double, so 1.0 is version 1, 1.5 counts as newer and 0 as damaged. Only
            // "ints" must be present; without "floats" or "strings" those sections are empty.
            // Whole numbers are clamped and cut rather than refused: 3000000000 becomes
            // 2147483647, and 2.7 becomes 2.
            return root.GetProperty("version").GetDouble() switch
            {
                Version => new PreferenceSnapshot(
                    ReadSection(root.GetProperty("ints"), value => int.CreateSaturating(value.GetDouble())),
                    root.TryGetProperty("floats", out var floats) ? ReadSection(floats, ReadFloat) : [],
                    root.TryGetProperty("strings", out var strings) ? ReadSection(strings, value => value.GetString() ?? throw new FormatException()) : []),
                > Version => throw new SaveUnavailableException(
                    $"{source.Name} was saved by a newer version of Crustworks and has been left as it is. Update the game to go on playing."),
                _ => null,
            };
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// A name that occurs twice keeps its last value. One value that cannot be read throws, and
    /// Read then gives up the whole file.
    /// </summary>
    static Dictionary<string, T> ReadSection<T>(JsonElement section, Func<JsonElement, T> read)
    {
        var entries = new Dictionary<string, T>();
        foreach (var entry in section.EnumerateObject())
            entries[entry.Name] = read(entry.Value);
        return entries;
    }

    /// <summary>
    /// Strings are accepted for the sake of WriteFloat, which stores NaN and the infinities as
    /// text.
    /// </summary>
    static float ReadFloat(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture) : value.GetSingle();
}
