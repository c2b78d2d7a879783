namespace Crustworks.Engine;

/// <summary>Everything that one run takes from the world outside it.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public PreferenceStore Store { get; init; } = new();
    public SceneCatalog Scenes { get; init; } = new();
    public Vector2 ScreenSize { get; init; } = new(540, 960);
    public IAudioOutput? Audio { get; init; }
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>The templates that can be loaded by address.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; init; } = new Dictionary<string, Func<SceneObject>>();

    /// <summary>Gives the text of a resource by its name, or null when there is none.</summary>
    public Func<string, string?> ReadText { get; init; } = _ => null;

    /// <summary>The resource from which a host makes its <see cref="DefaultFont"/>.</summary>
    public const string DefaultFontResource = "OpenSans-ExtraBold.ttf";

    /// <summary>The font of labels that name none.</summary>
    public Font? DefaultFont { get; init; }
}
