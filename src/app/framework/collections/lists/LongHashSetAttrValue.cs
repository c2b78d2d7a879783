namespace Crustworks.Framework;

public sealed class LongHashSetAttrValue(string name, string defaultValue) : HashSetAttrValue<long>(name, defaultValue, TextForms.Long)
{
    public event Action<HashSet<long>>? onChanged;

    /// <summary>The set itself. Neither changing it directly nor replacing it writes to the store.</summary>
    public HashSet<long> Value { get => Items; set => Replace(value); }

    public override void Refresh() => onChanged?.Invoke(Items);
}
