/*
 * Makes the count signs as a plate with a text label one level below it. The three public methods
 * differ in plate, size and extras, and share Add, which turns the sign to the camera and returns
 * the label, not the sign. Callers who want the whole sign therefore go through the label's
 * parent.
 */
using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>The little signs that count boxes. Each faces the camera and has its label as a child.</summary>
static class CountSigns
{
    const float SpriteUnits = 100, TextSize = 0.42f, Lip = 7, Edge = 4;
    const int PlateOrder = 4;

    static readonly Vector2 TableSize = new(3.7f, 0.82f), CarrierSize = new(1.5f, 0.74f), OrderSize = new(1.8f, 0.86f);
    /// <summary>
    /// Static fields are set in the order they are written, so the sizes must stay above the plates
    /// drawn from them.
    /// </summary>
    static readonly Sprite TablePlate = Plate(TableSize, Palette.Cream), CarrierPlate = Plate(CarrierSize, Palette.Cream),
        OrderPlate = Plate(OrderSize, Color.White);

    public static WorldLabel ForTable(SceneObject parent, Vector3 at) => Add(parent, "CAPACITY01", at, TablePlate, TableSize);

    /// <summary>Floats over a carrier's hat.</summary>
    public static WorldLabel ForCarrier(SceneObject carrier)
    {
        var label = Add(carrier, "Square", new(0, 3.75f, 0), CarrierPlate, CarrierSize);
        // The billboard goes on the sign, the label's parent, so that plate and text turn as one.
        label.Object.Parent!.Add<Billboard>();
        return label;
    }

    /// <summary>What the head of a queue has got of the order, beside a slice of pizza.</summary>
    public static WorldLabel ForOrder(SceneObject parent, Vector3 at)
    {
        const float IconSize = 0.62f;
        var label = Add(parent, "Order", at, OrderPlate, OrderSize);
        // Makes room for the icon on the left. The label shrinks from 1.48 to 0.96 wide and its
        // centre moves right by 0.26, so its right edge stays at 0.74.
        label.Size -= new Vector2(IconSize - 0.1f, 0);
        label.Transform.LocalPosition += new Vector3(IconSize / 2 - 0.05f, 0, 0);
        label.Object.Parent!.AddChild("Icon", new(IconSize / 2 + 0.12f - OrderSize.X / 2, 0.04f, 0))
            .Add(new SpriteRenderer { Sprite = Icons.Pizza, Size = new(IconSize), OnTop = true, SortOrder = PlateOrder + 1 });
        return label;
    }

    static WorldLabel Add(SceneObject parent, string name, Vector3 at, Sprite plate, Vector2 size)
    {
        var sign = parent.AddChild(name, at);
        sign.Transform.Rotation = FloorPlan.FacingCamera;
        sign.Add(new SpriteRenderer { Sprite = plate, Size = size, OnTop = true, SortOrder = PlateOrder });
        return sign.AddChild(PizzaDeliveryManager.CapacityTextName, new(0, Lip / SpriteUnits / 2, 0))
            .Add(new WorldLabel(TextStyles.Heading(TextSize)) { Size = size - new Vector2(0.32f, 0.1f), OnTop = true, SortOrder = PlateOrder + 1 });
    }

    /// <summary>
    /// Draws three nested pills at 100 units to the world unit. The face is 7 shorter than the
    /// crust beneath it, which leaves a lip showing; Add raises the text by half of that to centre
    /// it on the face.
    /// </summary>
    static Sprite Plate(Vector2 worldSize, Color color)
    {
        var (width, height) = (worldSize.X * SpriteUnits, worldSize.Y * SpriteUnits);
        return Painter.Sprite(width, height, p =>
        {
            p.RoundRect(new Rect(1, 1, width - 2, height - 2), height / 2, Palette.Ink);
            p.RoundRect(new Rect(1 + Edge, 1 + Edge, width - 2 - 2 * Edge, height - 2 - 2 * Edge), height / 2 - Edge, Palette.Crust);
            p.RoundRect(new Rect(1 + Edge, 1 + Edge, width - 2 - 2 * Edge, height - 2 - 2 * Edge - Lip), (height - Lip) / 2 - Edge, color);
        });
    }
}
