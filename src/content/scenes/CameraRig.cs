using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>The kitchen's camera: where it starts, and how far the player may move and zoom it.</summary>
public static class CameraRig
{
    const float NearestDistance = 18, FarthestDistance = 48;
    const int WheelNotches = 10;

    // The first view holds the whole of line 1 between the HUD's top and bottom rows, whatever the window's shape.
    const float FirstDistance = 41;

    // The guide comes to line 1's buttons from the aisle on their left, so a wide first view keeps this much of the aisle.
    const float AisleInView = 2.5f;

    /// <summary>Where the first view looks in a narrow window; a wider one moves it to the right.</summary>
    public static Vector3 FirstPivot => new(1.8f, 0, 9.3f);

    // A strong sun under a cool sky: the shadows are what seats things on the floor.
    static readonly Lighting Daylight = new() { Sun = new(0.39f, 0.40f, 0.35f), Sky = new(0.67f, 0.64f, 0.67f), Ground = new(0.70f, 0.63f, 0.59f) };

    /// <summary>From the delivery door and the queues on the pavement to the far end of the last line, in x and z.</summary>
    public static Vector2 MinPivot => new(FloorPlan.DeliveryDoorLeft + 2, FloorPlan.Kerb + 4);

    /// <inheritdoc cref="MinPivot"/>
    public static Vector2 MaxPivot => new(FloorPlan.LineRoot(FloorPlan.LineCount - 1).X + 1, FloorPlan.LineLength - 1);

    public static Camera Build()
    {
        var camera = new SceneObject("Main Camera").Add(new Camera { Background = EnvironmentTemplate.Horizon, Lighting = Daylight });
        camera.Transform.Rotation = FloorPlan.FacingCamera;
        var firstPivot = FirstPivot with { X = FirstPivotX(camera) };
        camera.Transform.Position = firstPivot - camera.Transform.Forward * FirstDistance;
        camera.Object.Add(new PizzaCameraController
        {
            // Looking at the floor itself keeps the pitch the same at every zoom, so that signs always face the camera.
            lookHeight = 0,
            gripsFloor = true,
            minDistance = NearestDistance,
            maxDistance = FarthestDistance,
            zoomSpeed = (FarthestDistance - NearestDistance) / (WheelNotches * PizzaBootstrap.ZoomPerWheelNotch),
        });
        return camera;
    }

    /// <summary>
    /// A window wider than line 1 needs has room to spare: the first view moves into it, towards the middle of the lines,
    /// as far as keeps line 1's near end and the aisle beside it on screen. A narrow window keeps the view on line 1.
    /// </summary>
    static float FirstPivotX(Camera camera)
    {
        var aisle = new Vector3(FloorPlan.LineRoot(0).X - FloorPlan.LineLeft - AisleInView, 0, 0);
        var depth = Vector3.Dot(aisle - FirstPivot, camera.Transform.Forward) + FirstDistance;
        var linesMiddle = (FloorPlan.LineRoot(0).X - FloorPlan.LineLeft + FloorPlan.LineRoot(FloorPlan.LineCount - 1).X + FloorPlan.LineRight) / 2;
        return Math.Clamp(aisle.X + camera.View.Spread.X * depth, FirstPivot.X, linesMiddle);
    }
}
