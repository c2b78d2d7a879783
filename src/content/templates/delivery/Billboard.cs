namespace Crustworks.Content;

/// <summary>Keeps a sign facing the camera while whoever carries it turns.</summary>
sealed class Billboard : Component
{
    protected override void OnLateFrame() => Transform.Rotation = FloorPlan.FacingCamera;
}
