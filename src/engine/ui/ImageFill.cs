namespace Crustworks.Engine;

/// <summary>How an image shows a <see cref="Image.FillAmount"/> below 1.</summary>
public enum ImageFill
{
    LeftToRight,

    /// <summary>A pie from twelve o'clock.</summary>
    Clockwise,
}
