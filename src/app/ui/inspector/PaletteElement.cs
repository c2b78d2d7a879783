namespace Crustworks.UI;

/// <summary>Names the palette that its object's colours are chosen from.</summary>
public sealed class PaletteElement : Component
{
    public ColorPalette? colorPalette;
}
