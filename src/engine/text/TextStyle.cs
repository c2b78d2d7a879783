namespace Crustworks.Engine;

/// <summary>How a label looks. Text that would not fit its box is made smaller, never cut.</summary>
public sealed record TextStyle
{
    /// <summary>The run's default font when null.</summary>
    public Font? Font { get; init; }

    /// <summary>The em, in the label's own units.</summary>
    public float Size { get; init; } = 48;

    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>In ems, up to <see cref="Font.FieldReach"/>.</summary>
    public float Outline { get; init; }

    /// <summary>How far a copy in the outline's colour drops below the text, in ems.</summary>
    public float Shadow { get; init; }

    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks lines at spaces to fit the box's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>Lets the text keep its size and spill out of its box.</summary>
    public bool Overflows { get; init; }

    /// <summary>The pictures that sprite tags refer to by index.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
}
