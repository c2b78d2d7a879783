namespace Crustworks.Framework;

/// <summary>An observable value that writes every change through to its store. It is the zero of its type until it is bound.</summary>
public abstract class AttrValue<T>(string name, T defaultValue) : StoredEntry<T>(name, defaultValue)
{
    private protected T m_value = default!;
    private protected Action<T>? listeners;

    /// <summary>Setting writes and then tells the listeners, also when the value is the one it had.</summary>
    public T Value
    {
        get => m_value;
        set
        {
            m_value = value;
            Write();
            listeners?.Invoke(value);
        }
    }

    /// <summary>Tells the listeners the current value again.</summary>
    public void Refresh() => listeners?.Invoke(m_value);

    /// <summary>Takes a value and tells the listeners, leaving the store alone.</summary>
    internal void SetInMemory(T value)
    {
        m_value = value;
        Refresh();
    }

    // Going through the setter creates a missing entry and normalises an odd one.
    private protected override void Load() => Value = Read();

    private protected abstract T Read();

    private protected abstract void Write();
}
