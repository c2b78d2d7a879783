namespace Crustworks.UI;

/// <summary>Both slides move between two positions, in whatever direction.</summary>
public enum UIAppearType
{
    HorizontalSlide,
    VerticalSlide,
    Scale,
    Opacity,
}
