/*
 * Passes a value to the bound listeners, then the added ones, each under its own guard, so one
 * that throws does not stop the rest.
 */
namespace Crustworks.Engine;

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
        // With no listeners the sum is null, and nothing is enumerated.
        foreach (var listener in Delegate.EnumerateInvocationList(bound + added))
            Log.Guard(listener, value);
    }
}
