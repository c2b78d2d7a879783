using System.Collections.Concurrent;

namespace Crustworks.Engine;

/// <summary>One run of a game: it owns the clock, the scenes and all state that looks static from inside.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, object> services = [];
    readonly Runtime? outer = current;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <summary>Starts a run and makes it the thread's current one until it is disposed.</summary>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        ScreenSize = options.ScreenSize;
        Scenes = new SceneLoader(options.Scenes);
        Templates = new TemplateLibrary(options.Templates);
        current = this;
        SynchronizationContext.SetSynchronizationContext(Tasks);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public RuntimeOptions Options { get; }
    public SceneLoader Scenes { get; }
    public TemplateLibrary Templates { get; }
    public InputQueue Input { get; } = new();

    /// <summary>The drawable area in pixels; the host sets it when the window changes.</summary>
    public Vector2 ScreenSize { get; set; }

    public int TargetFrameRate { get; set; } = 60;
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>How much is alive right now, for spotting leaks.</summary>
    public (int Objects, int Tweens, int Routines) Census => (Scenes.AllObjects().Count(), Tweens.Count, Routines.Count);

    internal Random Random { get; set; }
    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal FrameTaskContext Tasks { get; } = new();
    internal TweenScheduler Tweens { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal Dictionary<object, object> Locals { get; } = [];

    /// <summary>Registers the run's implementation of a platform interface.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? FindService<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided to this run.");

    /// <summary>Runs a callback at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds)
    {
        Clock.Advance(seconds);
        Canvas.UpdateLayout();
        Input.BeginFrame();
        Pointer.Route(Input);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var callback); count--)
            Log.Guard(callback);
        Scenes.Advance();

        Lifecycle.RunStarts();
        Lifecycle.Run(FramePhase.Step);
        Routines.Resume(Clock);
        Tasks.Resume(Clock);
        Tweens.Advance(Clock);
        Lifecycle.Run(FramePhase.Animate);
        Lifecycle.RunStarts();
        Lifecycle.Run(FramePhase.Late);
        Routines.ResumeEndOfFrame();
        Lifecycle.EndFrame();
        Options.Store.EndFrame();
    }

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Input.CancelGestures();
        Broadcast(component => component.OnPause(paused));
        if (paused)
            Options.Store.Suspend();
    }

    /// <summary>The orderly end: quit callbacks, then the destruction of everything, then a last flush.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Broadcast(component => component.OnQuit());
        Scenes.DestroyEverything();
        Options.Store.Flush();
    }

    /// <summary>Leaves the thread without running any callback, as a killed process would.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        current = outer;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    void Broadcast(Action<Component> call)
    {
        foreach (var component in Scenes.FindAll<Component>().ToList())
        {
            if (component.IsRunning)
                Log.Guard(call, component);
        }
    }
}
