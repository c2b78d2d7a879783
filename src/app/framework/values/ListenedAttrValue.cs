namespace Crustworks.Framework;

/// <summary>A persistent value that tells a new listener its current state at once.</summary>
public abstract class ListenedAttrValue<T>(string name, T defaultValue) : AttrValue<T>(name, defaultValue)
{
    public void AddListener(Action<T>? listener) => Subscribe(ref listeners, listener, Value);

    public void RemoveListener(Action<T>? listener) => listeners -= listener;
}
