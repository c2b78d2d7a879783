using Microsoft.Extensions.Time.Testing;

namespace Crustworks.Tools;

/// <summary>Drives a runtime without a window: it steps frames on a fake clock and clicks through the real input path.</summary>
public class Driver : IDisposable
{
    /// <param name="options">The driver puts in its own log, and a fake clock unless the options bring one.</param>
    /// <param name="start">Makes the runtime; a bare one without scenes by default.</param>
    public Driver(RuntimeOptions? options = null, Func<RuntimeOptions, Runtime>? start = null)
    {
        options ??= new RuntimeOptions();
        Clock = options.Clock as FakeTimeProvider ?? new FakeTimeProvider(StartTime);
        options = options with { Clock = Clock, Log = Record };
        Runtime = start?.Invoke(options) ?? new Runtime(options);
    }

    /// <summary>The wall-clock time at which a run begins, unless it brings a clock of its own.</summary>
    public static DateTimeOffset StartTime => new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public Runtime Runtime { get; }
    public FakeTimeProvider Clock { get; }
    public PreferenceStore Store => Runtime.Options.Store;
    public double FrameTime { get; set; } = 1.0 / 60;

    /// <summary>Every line logged so far, of any level.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Logged errors that nobody has claimed; any left at the end fail the run.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Brings a detached object to life in the active scene.</summary>
    public SceneObject Add(SceneObject root) => Runtime.Scenes.Active.Add(root);

    /// <summary>Brings a component to life on a new object of its own.</summary>
    public T Add<T>(T component) where T : Component => Add(new SceneObject(typeof(T).Name)).Add(component);

    public T Find<T>() where T : Component =>
        Runtime.Scenes.Find<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name} is in the scene.");

    public SceneObject Find(string name) =>
        Runtime.Scenes.Find(name) ?? throw new InvalidOperationException($"No active object is named '{name}'.");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until a condition holds and returns the seconds that took; throws when it takes too long.</summary>
    public double RunUntil(Func<bool> condition, double timeout = 30)
    {
        var start = Time.UnscaledNow;
        while (!condition())
        {
            if (Time.UnscaledNow - start > timeout)
                throw new TimeoutException($"The condition did not hold within {timeout} s. {string.Join('\n', Errors.Take(3))}");
            Step();
        }
        return Time.UnscaledNow - start;
    }

    /// <summary>Where the middle of a UI object, or the origin of a world object, is on the screen.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.Transform is RectTransform rect ? rect.ScreenArea.Center : Camera.Main!.WorldToScreen(target.Transform.Position).AsVector2();

    public void Click(Component target) => Click(target.Object);

    public void Click(SceneObject target) => Click(ScreenPointOf(target));

    /// <summary>Presses in one frame and releases in the next.</summary>
    public void Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Runtime.Input.QueueMouseMove(from);
        Runtime.Input.QueueMouseButton(down: true);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Input.QueueMouseMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Runtime.Input.QueueMouseButton(down: false);
        Step();
    }

    /// <summary>Claims the logged errors that contain a text and returns their number; throws when there is none.</summary>
    public int ExpectError(string text) => Errors.RemoveAll(error => error.Contains(text)) is > 0 and var count
        ? count
        : throw new InvalidOperationException($"No error containing \"{text}\" was logged.");

    /// <summary>Ends the run as a kill would; call <see cref="Runtime.Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        if (Errors.Count > 0)
            throw new InvalidOperationException($"{Errors.Count} unexpected error(s) were logged. The first:\n{Errors[0]}");
    }

    void Record(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
