namespace Crustworks.Content;

/// <summary>The game scene.</summary>
public static class KitchenScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Main Camera").Add(new Camera { Background = Palette.Basil });
        camera.Transform.Rotation = FloorPlan.FacingCamera;
        camera.Transform.Position = new Vector3(1, 0, 10) - camera.Transform.Forward * 36;
        yield return camera.Object;

        var floor = new SceneObject("Environment");
        floor.Add(new MeshRenderer(new MeshBuilder()
            .Plane(new Vector2(120), Palette.Dough)
            .Block(new Vector3(2), Palette.Tomato, new Vector3(0, 0, 10), round: 0.3f, steps: 2)
            .Ball(1, Paint.Shiny(Palette.Teal), new Vector3(3, 1, 10))
            .Build()));
        yield return floor;
    }
}
