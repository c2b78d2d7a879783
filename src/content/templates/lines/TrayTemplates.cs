namespace Crustworks.Content;

/// <summary>The trays that ride the belts. Each holds one hidden object for every stage of its pizza.</summary>
public static class TrayTemplates
{
    // On a tray the box is larger than on the table, so that it covers the whole pizza, or a ball of dough that nobody has rolled.
    static readonly Vector3 BoxScale = new(1.28f, 2.1f, 1.28f);

    public static Template Round { get; } = Tray(PizzaShape.Round, "Dough", "Rolled", "Pressed", "Sauce", "Topping");

    public static Template Heart { get; } =
        Tray(PizzaShape.Heart, "Heart_Dough", "Heart_rolled", "Heart_Dough_Pressed", "Heart_sauce", "Heart_Dough_Topping");

    public static Template Star { get; } =
        Tray(PizzaShape.Star, "Star_Pizza_Dough", "Star_Pizza_Sauce_rolled", "Star_Pizza_Dough_Pressed", "Star_Pizza_Sauce", "Star_Pizza_Topping");

    /// <summary>Neighbouring lines bake different shapes.</summary>
    public static Template ForLine(int index) => (index % 3) switch { 0 => Round, 1 => Heart, _ => Star };

    static Template Tray(PizzaShape shape, string dough, string rolled, string pressed, string sauced, string topped)
    {
        var model = new PizzaModel(shape);
        return new Template(() =>
        {
            var tray = new SceneObject("PizzaPlate");
            Show(tray, PizzaModel.Plate, Material.Default);
            Show(Stage(tray, dough), PizzaModel.DoughBall, Material.Default).CastsShadow = true;
            Show(Stage(tray, rolled), model.Sheet, model.Rolled);
            Show(Stage(tray, pressed), model.Base, model.Pressed);
            Show(Stage(tray, sauced), model.Base, model.Sauced);
            Show(Stage(tray, topped), model.Base, model.Topped);
            Show(Stage(tray, "Baked"), model.Base, model.Baked);
            Show(Stage(tray, "Table"), PizzaModel.Garnish, Material.Default);

            var packed = Stage(tray, "PizzaBoxAnimated Variant");
            packed.Add(new BoxDrop([.. tray.GetAllInChildren<Renderer>()]));
            var box = packed.AddChild("PizzaBox_Top", new(0, PizzaModel.PlateTop, 0));
            box.Transform.LocalScale = BoxScale;
            Show(box, PizzaBoxLook.Mesh, PizzaBoxLook.Designs[0]);
            return tray;
        });
    }

    static SceneObject Stage(SceneObject tray, string name)
    {
        var stage = tray.AddChild(name);
        stage.SetActive(false);
        return stage;
    }

    static MeshRenderer Show(SceneObject part, Mesh mesh, Material material) =>
        part.Add(new MeshRenderer(mesh) { Material = material, CastsShadow = false });
}
