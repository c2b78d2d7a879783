using System.Text.Json.Nodes;

namespace Crustworks.Tests;

/// <summary>A throwaway data directory, read from outside as a player would.</summary>
sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("crustworks-data-").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>Empty while the file is not there.</summary>
    public string Read(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (IOException)
        {
            return "";
        }
    }

    public int? SavedInt(string key) => Read("save.json") is [_, ..] text ? (int?)JsonNode.Parse(text)!["ints"]![key] : null;

    /// <summary>How often a call to an outside service has been recorded. The last line may be half written, and is left out.</summary>
    public int CountEvents(string service, string name) => Read("events.jsonl").Split('\n').SkipLast(1)
        .Select(line => JsonNode.Parse(line)!)
        .Count(call => (string?)call["service"] == service && (string?)call["name"] == name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
