namespace Crustworks.UI;

/// <summary>
/// The range of a field; each bound is a number or the name of another field. It stores nothing: an inspector reads the
/// arguments from the metadata.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeStackable : Attribute
{
    public RangeStackable(float valoreMinimo, float valoreMassimo) { }

    public RangeStackable(int valoreMinimo, int valoreMassimo) { }

    public RangeStackable(int valoreMinimo, float valoreMassimo) { }

    public RangeStackable(float valoreMinimo, int valoreMassimo) { }

    public RangeStackable(int valoreMinimo, string nomeCampoMassimo) { }

    public RangeStackable(float valoreMinimo, string nomeCampoMassimo) { }

    public RangeStackable(string nomeCampoMinimo, int valoreMassimo) { }

    public RangeStackable(string nomeCampoMinimo, float valoreMassimo) { }

    public RangeStackable(string nomeCampoMinimo, string nomeCampoMassimo) { }
}
