namespace Crustworks.Content;

/// <summary>How somebody looks. The cast of the game is listed here.</summary>
sealed class Person(string name, Func<Color, Mesh> head, Color skin, Mesh top, Color topColor, Color legColor)
{
    static readonly Color Fair = Color.Hex(0xFFD6B3), Tan = Color.Hex(0xEDB384), Brown = Color.Hex(0xBE8053), Denim = Color.Hex(0x41639E);

    public static Person DeliveryBoy { get; } = new("Delivery Boy", HeadModels.Courier, Fair, BodyModels.Jersey, Palette.Tomato, Denim);
    public static Person Worker { get; } = new("Worker", HeadModels.Chef, Tan, BodyModels.Apron, Palette.Teal, Palette.Belt);

    public static IReadOnlyList<Person> Customers { get; } =
    [
        new("Schoolgirl", HeadModels.Pigtails, Fair, BodyModels.Dress, Palette.Basil, Color.White),
        new("Skater", HeadModels.Beanie, Brown, BodyModels.Jersey, Palette.Orange, Denim),
        new("Granny", HeadModels.Granny, Fair, BodyModels.Dress, Palette.Plum, Tan),
        new("Gentleman", HeadModels.Gentleman, Tan, BodyModels.Suit, Denim, Palette.Belt),
        new("Tourist", HeadModels.SunHat, Tan, BodyModels.Dress, Palette.Rose, Tan),
        new("Student", HeadModels.Headphones, Brown, BodyModels.Jersey, Palette.Teal, Palette.Cream),
        new("Florist", HeadModels.Bob, Fair, BodyModels.Dress, Palette.Blue, Fair),
        new("Builder", HeadModels.HardHat, Fair, BodyModels.Jersey, Palette.Basil, Palette.Wood),
    ];

    public string Name => name;
    public Mesh Head => field ??= head(skin);
    public Color Skin => skin;
    public Mesh Top => top;
    public Color TopColor => topColor;
    public Color LegColor => legColor;
}
