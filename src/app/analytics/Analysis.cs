/*
 * Calls Init on the modules in list, in list order, when the component that claims the slot is
 * created; a module added later needs another Init call, which starts the earlier ones again.
 */
using Crustworks.Framework;

namespace Crustworks.Analytics;

/// <summary>Starts further analysis modules, once a run.</summary>
public sealed class Analysis : Component
{
    static readonly ManagerSlot<Analysis> slot = new();

    public readonly List<IAnalysis> list = [];

    public static Analysis? Instance => slot.Current;

    public void Init() => list.ForEach(module => module.Init());

    protected override void OnCreate()
    {
        if (slot.TryClaim(this))
            Init();
    }
}
