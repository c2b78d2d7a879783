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

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T>
{
    Action<T>? bound;
    Action<T>? added;

    public void Bind(Action<T> listener) => bound += listener;

    public void AddListener(Action<T> listener) => added += listener;

    public void RemoveListener(Action<T> listener) => added -= listener;

    /// <inheritdoc cref="Signal.Raise"/>
    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(bound + added))
            Log.Guard(listener, value);
    }
}
