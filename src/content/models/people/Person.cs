/*
 * Describes a person as a head mesh of their own, a top shared through BodyModels and the accent
 * colours for top, legs and head. The head is built from the skin colour as soon as a person is
 * constructed. The static members hold the cast: the boy, the worker and the list of customers,
 * two of whom are recoloured copies of others.
 */
namespace Crustworks.Content;

/// <summary>How somebody looks. The cast of the game is listed here.</summary>
sealed record Person(string Name, Func<Color, Mesh> BuildHead, Color Skin, Mesh Top, Color TopColor, Color LegColor, Color HeadColor = default)
{
    static readonly Color Fair = Color.Hex(0xFFD6B3), Tan = Color.Hex(0xEDB384), Brown = Color.Hex(0xBE8053), Denim = Color.Hex(0x41639E);

    /// <summary>
    /// This and Skater must stay above Customers, and the colours above them, because static
    /// initialisers run in textual order and the list copies both.
    /// </summary>
    static readonly Person Schoolgirl = new("Schoolgirl", HeadModels.Pigtails, Fair, BodyModels.Dress, Palette.Basil, Color.White, HeadModels.Ginger);
    static readonly Person Skater = new("Skater", HeadModels.Beanie, Brown, BodyModels.Jersey, Palette.Orange, Denim, Palette.Blue);

    public static Person DeliveryBoy { get; } = new("Delivery Boy", HeadModels.Courier, Fair, BodyModels.Jersey, Palette.Tomato, Denim);
    public static Person Worker { get; } = new("Worker", HeadModels.Chef, Tan, BodyModels.Apron, Palette.Teal, Palette.Belt);

    /// <summary>Enough for the longest queues and those on their way out, so that nobody meets a twin.</summary>
    public static IReadOnlyList<Person> Customers { get; } =
    [
        Schoolgirl,
        Skater,
        new("Granny", HeadModels.Granny, Fair, BodyModels.Dress, Palette.Plum, Tan),
        new("Gentleman", HeadModels.Gentleman, Tan, BodyModels.Suit, Denim, Palette.Belt),
        new("Tourist", HeadModels.SunHat, Tan, BodyModels.Dress, Palette.Rose, Tan),
        new("Student", HeadModels.Headphones, Brown, BodyModels.Jersey, Palette.Teal, Palette.Cream),
        new("Florist", HeadModels.Bob, Fair, BodyModels.Dress, Palette.Blue, Fair),
        new("Builder", HeadModels.HardHat, Fair, BodyModels.Jersey, Palette.Basil, Palette.Wood),
        Schoolgirl with { Name = "Dancer", HeadColor = HeadModels.Black, TopColor = Palette.Cheese },
        Skater with { Name = "Fisherman", HeadColor = Palette.Tomato, TopColor = Denim, LegColor = Palette.Cheese },
    ];

    /// <summary>
    /// Built once, by the constructor. A with expression copies the finished mesh and doesn't run
    /// this again, so the Dancer shares the Schoolgirl's head and differs by HeadColor alone;
    /// changing Skin or BuildHead that way would leave the old head in place.
    /// </summary>
    public Mesh Head { get; } = BuildHead(Skin);
}
