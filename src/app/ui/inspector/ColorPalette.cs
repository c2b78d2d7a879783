namespace Crustworks.UI;

/// <summary>A set of colours for an inspector to choose from.</summary>
public sealed class ColorPalette
{
    public List<Color> colors = [];
}
