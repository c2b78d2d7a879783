using System.Collections.Concurrent;
using System.Reflection;

namespace Crustworks.Engine;

/// <summary>Keeps the lists of components that want a start-up or a per-frame call, and the objects due for removal.</summary>
sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, (bool Starts, FramePhase Phases)> overridesByType = new();

    readonly List<Component>[] phaseLists = [[], [], []];
    readonly List<Component> pendingStarts = [];
    readonly List<SceneObject> doomed = [];

    // Shared by nested changes of activity, each of which works on its own stretch at the end.
    readonly List<SceneObject> changed = [];

    /// <summary>Changes the flags of whole trees before any callback runs, so that a callback finds the objects after its own active.</summary>
    public void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var first = changed.Count;
        foreach (var tree in trees)
            tree.UpdateActiveFlags(changed);

        // Going by the list, an object that an earlier callback hides or moves still gets its own.
        for (var i = first; i < changed.Count; i++)
        {
            foreach (var component in changed[i].Components)
                component.Refresh();
        }
        changed.RemoveRange(first, changed.Count - first);
    }

    public void Enlist(Component component)
    {
        var (starts, phases) = overridesByType.GetOrAdd(component.GetType(), FindOverrides);
        if (!starts)
            component.HasStarted = true;
        else if (!component.HasStarted)
            pendingStarts.Insert(PlaceAmongStarts(component.StartOrder), component);

        for (var phase = FramePhase.Step; phase <= FramePhase.Late; phase = (FramePhase)((int)phase << 1))
        {
            if ((phases & ~component.ListedPhases & phase) != 0)
                ListOf(phase).Add(component);
        }
        component.ListedPhases = phases;
    }

    public void RunStarts()
    {
        while (pendingStarts.Count > 0)
        {
            var component = pendingStarts[0];
            pendingStarts.RemoveAt(0);
            if (component.HasStarted || !component.IsRunning || component.Object.IsDoomed)
                continue;
            component.HasStarted = true;
            Log.Guard(static started => started.OnStart(), component);
        }
    }

    public void Run(FramePhase phase)
    {
        Action<Component> call = phase switch
        {
            FramePhase.Step => static component => component.OnFrame(),
            FramePhase.Animate => static component => component.OnAnimate(),
            _ => static component => component.OnLateFrame(),
        };

        var list = ListOf(phase);
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~phase;
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted)
                Log.Guard(call, component);
        }
        list.RemoveRange(kept, count - kept);
    }

    public void Doom(SceneObject sceneObject) => doomed.Add(sceneObject);

    /// <summary>Leaves nothing to be drawn that is destroyed or has not started.</summary>
    public void EndFrame()
    {
        while (pendingStarts.Count > 0 || doomed.Count > 0)
        {
            RunStarts();

            // A destruction callback may doom more objects, which go in the same pass.
            for (var i = 0; i < doomed.Count; i++)
                doomed[i].DestroyNow();
            doomed.Clear();
        }
    }

    List<Component> ListOf(FramePhase phase) => phaseLists[(int)phase >> 1];

    int PlaceAmongStarts(int order)
    {
        var index = pendingStarts.Count;
        while (index > 0 && pendingStarts[index - 1].StartOrder > order)
            index--;
        return index;
    }

    static (bool, FramePhase) FindOverrides(Type type)
    {
        return (Overrides(nameof(Component.OnStart)),
            PhaseIf(nameof(Component.OnFrame), FramePhase.Step)
            | PhaseIf(nameof(Component.OnAnimate), FramePhase.Animate)
            | PhaseIf(nameof(Component.OnLateFrame), FramePhase.Late));

        FramePhase PhaseIf(string name, FramePhase phase) => Overrides(name) ? phase : FramePhase.None;

        bool Overrides(string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }
}
