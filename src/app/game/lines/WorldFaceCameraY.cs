namespace Crustworks.Game;

/// <summary>Turns its object about the vertical axis to face the camera.</summary>
public sealed class WorldFaceCameraY : Component
{
    /// <summary>The main camera when null.</summary>
    public Camera? targetCamera;

    public bool faceAwayFromCamera;

    protected override void OnLateFrame()
    {
        if ((targetCamera is { IsAlive: true } ? targetCamera : Camera.Main) is not { } camera)
            return;
        var toCamera = (camera.Transform.Position - Transform.Position).Flat();
        if (toCamera.LengthSquared() > 1e-4f)
            Transform.Rotation = Rotations.Look(faceAwayFromCamera ? -toCamera : toCamera);
    }
}
