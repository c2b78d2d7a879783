using System.Text.Encodings.Web;
using System.Text.Json;

namespace Crustworks.Services;

/// <summary>Records calls in a file of bounded size, one JSON object a line.</summary>
public sealed class EventFile(string path) : IEventSink
{
    // The file is read by people and never put in a web page, so "+" and accents can stay as they are.
    static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly BoundedFile file = new(path);

    public void Write(ServiceEvent call)
    {
        var line = new OrderedDictionary<string, object?> { ["time"] = call.Time, ["service"] = call.Service, ["name"] = call.Name };
        foreach (var (key, value) in call.Details)
            line[key] = value is Enum ? value.ToString() : value;
        file.AppendLine(JsonSerializer.Serialize(line, Format));
    }
}
