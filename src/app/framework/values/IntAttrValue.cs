/*
 * Keeps an int under its key unchanged, with Default for a missing entry.
 */
namespace Crustworks.Framework;

public sealed class IntAttrValue(string name, int defaultValue) : ListenedAttrValue<int>(name, defaultValue)
{
    private protected override int Read() => Store.GetInt(Name, Default);

    private protected override void Write() => Store.SetInt(Name, Value);
}
