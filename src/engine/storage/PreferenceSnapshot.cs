namespace Crustworks.Engine;

/// <summary>A copy of all of a store's entries at one moment, safe to hand to another thread.</summary>
public sealed record PreferenceSnapshot(
    IReadOnlyDictionary<string, int> Ints,
    IReadOnlyDictionary<string, float> Floats,
    IReadOnlyDictionary<string, string> Strings);
