using Crustworks.Content;

namespace Crustworks.Tools;

static class Framing
{
    /// <summary>Points the camera at a place. The game steers the camera in every step, so this comes last in a shot.</summary>
    public static void LookAt(this Driver game, Vector3 target, float distance = 36, float pitch = FloorPlan.CameraPitch, float yaw = 0)
    {
        var camera = game.Find<Camera>().Transform;
        camera.Rotation = Rotations.Euler(pitch, yaw, 0);
        camera.Position = target - camera.Forward * distance;
    }
}
