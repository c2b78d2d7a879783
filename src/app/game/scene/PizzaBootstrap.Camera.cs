namespace Crustworks.Game;

// Where the camera may go, and gliding it to something worth seeing.
public sealed partial class PizzaBootstrap
{
    const float EnvironmentInset = 1.5f;

    /// <summary>The scene's main camera when left empty.</summary>
    public Camera? mainCamera;

    /// <summary>The one on the camera when left empty.</summary>
    public PizzaCameraController? cameraController;

    /// <summary>When off, the camera's pivot is kept inside the object named "Environment" instead.</summary>
    public bool useCustomCameraBounds = true;

    /// <summary>The range of the camera's pivot, in x and z.</summary>
    public Vector2 cameraMinBounds = new(-30, -46), cameraMaxBounds = new(5, 0);

    Tween? cameraFocusTween;

    public Camera? MainCamera => mainCamera;

    /// <param name="lockInput">Switches world input off until the glide is over.</param>
    public void FocusCameraOnTarget(Transform? target, float duration, bool lockInput)
    {
        if (target is not { IsAlive: true } || cameraController is null)
            return;

        // A glide gives its lock back however it ends, so the old one has to end before the new one locks.
        cameraFocusTween?.Kill();
        cameraFocusTween = cameraController.FocusOn(target.Position, duration);
        if (!lockInput)
            return;
        SetWorldInputEnabled(cameraFocusTween is null);
        cameraFocusTween?.Ended += () => SetWorldInputEnabled(true);
    }

    void ApplyCameraBounds()
    {
        var (min, max) = useCustomCameraBounds ? (cameraMinBounds, cameraMaxBounds) : EnvironmentBounds();
        if (min.X < max.X && min.Y < max.Y)
            cameraController!.SetPanBounds(min, max);
    }

    static (Vector2 Min, Vector2 Max) EnvironmentBounds()
    {
        if (Runtime.Current.Scenes.Find("Environment") is not { } environment || Renderer.BoundsOf(environment, includeHidden: true) is not var (min, max))
            return default;
        var inset = new Vector2(EnvironmentInset);
        return (new Vector2(min.X, min.Z) + inset, new Vector2(max.X, max.Z) - inset);
    }
}
