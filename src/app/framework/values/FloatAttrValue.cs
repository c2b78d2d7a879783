/*
 * Keeps a float under its key, with Default for a missing entry.
 */
namespace Crustworks.Framework;

public sealed class FloatAttrValue(string name, float defaultValue) : AttrValue<float>(name, defaultValue)
{
    /// <summary>
    /// Unlike AddListener of the listened values, subscribing here doesn't call the handler with
    /// the current value.
    /// </summary>
    public event Action<float>? onChanged { add => listeners += value; remove => listeners -= value; }

    private protected override float Read() => Store.GetFloat(Name, Default);

    private protected override void Write() => Store.SetFloat(Name, Value);
}
