namespace Crustworks.Engine;

/// <summary>Values that one renderer puts in place of its shared material's.</summary>
public sealed class MaterialProperties
{
    readonly Dictionary<string, Vector4> vectors = [];

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Vector4? GetVector(string name) => vectors.TryGetValue(name, out var value) ? value : null;
}
