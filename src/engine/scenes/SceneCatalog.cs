namespace Crustworks.Engine;

/// <summary>The scenes of a build. A scene is a function that returns its detached roots, in the order they are created.</summary>
public sealed class SceneCatalog
{
    /// <summary>Ends every scene address.</summary>
    public const string Extension = ".scene";

    readonly List<string> buildOrder = [];
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];

    /// <summary>Adds a scene under the next build index and under its address.</summary>
    public SceneCatalog AddToBuild(string address, Func<IEnumerable<SceneObject>> build)
    {
        buildOrder.Add(address);
        return Add(address, build);
    }

    /// <summary>Adds or replaces a scene that is loaded by address.</summary>
    public SceneCatalog Add(string address, Func<IEnumerable<SceneObject>> build)
    {
        builders[address] = build;
        return this;
    }

    internal string AddressAt(int buildIndex) => buildOrder.ElementAtOrDefault(buildIndex) ?? $"build index {buildIndex}";

    internal List<SceneObject> Build(string address) => builders.TryGetValue(address, out var build)
        ? [.. build()]
        : throw new InvalidOperationException($"There is no scene at '{address}'.");
}
