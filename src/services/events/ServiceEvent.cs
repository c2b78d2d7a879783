namespace Crustworks.Services;

/// <summary>One call to an outside service.</summary>
public sealed record ServiceEvent(DateTimeOffset Time, string Service, string Name, IReadOnlyList<(string Key, object? Value)> Details)
{
    public object? this[string key] => Details.FirstOrDefault(detail => detail.Key == key).Value;
}
