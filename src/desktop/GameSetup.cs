using Crustworks.Content;
using Crustworks.Services;

namespace Crustworks.Desktop;

/// <summary>Wires the game's content and services to a runtime; the window, the tools and the tests all start here.</summary>
public static class GameSetup
{
    /// <summary>The options of the game as shipped, before a host adds its store, sound and log.</summary>
    public static RuntimeOptions Options() => new()
    {
        Scenes = GameScenes.Catalog(),
        DefaultFont = Typeface.Heavy,
        ReadText = ReadResource,
    };

    /// <summary>Starts a run in the launch scene.</summary>
    public static Runtime Start(RuntimeOptions options, LocalServices services)
    {
        var runtime = new Runtime(options);
        services.ProvideTo(runtime, new ServiceViews());
        runtime.Scenes.Load(0);
        return runtime;
    }

    static string? ReadResource(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", name + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
