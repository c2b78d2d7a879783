namespace Crustworks.Engine;

/// <summary>An event with two kinds of listeners: those a template binds for good, and those that code adds and removes.</summary>
public sealed class Signal
{
    Action? bound;
    Action? added;

    /// <summary>Wires a listener that <see cref="RemoveAllListeners"/> leaves alone and that runs before the added ones.</summary>
    public void Bind(Action listener) => bound += listener;

    public void AddListener(Action listener) => added += listener;

    public void RemoveListener(Action listener) => added -= listener;

    public void RemoveAllListeners() => added = null;

    /// <summary>A listener that fails is logged, and the others are still called.</summary>
    public void Raise() => Log.Guard(bound + added);
}
