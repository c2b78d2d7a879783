/*
 * Holds the colours as shared read-only values, each set once by Color.Hex. Lines gathers seven of
 * them into a list, so a change to one of those also changes a production line. Static fields are
 * set in the order they are written, so Lines must stay below the colours it copies, or it would
 * hold default values.
 */
namespace Crustworks.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Tomato = Color.Hex(0xE8503A);
    public static readonly Color Cheese = Color.Hex(0xFFCF4D);
    public static readonly Color Dough = Color.Hex(0xF7DFAE);
    public static readonly Color Crust = Color.Hex(0xD69A5B);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Basil = Color.Hex(0x4CB85C);
    /// <summary>
    /// Second in Lines, ahead of Basil, which is fifth: the list keeps its own order, not that of
    /// these fields.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x2FB5B0);
    public static readonly Color Blue = Color.Hex(0x4C8FE0);
    public static readonly Color Orange = Color.Hex(0xF59A2F);
    public static readonly Color Plum = Color.Hex(0x9A66D6);
    public static readonly Color Rose = Color.Hex(0xF173A5);
    public static readonly Color Steel = Color.Hex(0xC5D0DA);
    public static readonly Color Glass = Color.Hex(0xA8DDF0);
    public static readonly Color Belt = Color.Hex(0x39424E);
    public static readonly Color Wood = Color.Hex(0xB9763F);
    public static readonly Color Ink = Color.Hex(0x3B2A2A);
    public static readonly Color Buy = Color.Hex(0x56C845);
    public static readonly Color Unaffordable = Color.Hex(0xA9B0B8);

    /// <summary>A grey that is dark enough to carry white lettering.</summary>
    public static readonly Color Slate = Color.Hex(0x717C8C);

    /// <summary>The livery of each production line, in line order.</summary>
    public static readonly IReadOnlyList<Color> Lines = [Tomato, Teal, Orange, Blue, Basil, Plum, Rose];
}
