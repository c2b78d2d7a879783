namespace Crustworks.Engine;

/// <summary>One letter: its picture (none for a space), where that lies from the pen on the baseline, and the pen's advance.</summary>
public readonly record struct Glyph(Texture? Texture, Rect Area, float Advance);
