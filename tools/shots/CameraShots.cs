using Crustworks.Content;

namespace Crustworks.Tools;

/// <summary>The corners of the camera's range, at the nearest and the farthest zoom: none may show the edge of the world.</summary>
sealed class CameraShots : IShotList
{
    const float AllTheWay = 1e6f;

    public IEnumerable<Shot> Shots =>
        from zoom in (IEnumerable<(string Name, float Amount)>)[("near", AllTheWay), ("far", -AllTheWay)]
        from row in (IEnumerable<(string Name, float Z)>)[("back", CameraRig.MaxPivot.Y), ("front", CameraRig.MinPivot.Y)]
        from side in (IEnumerable<(string Name, float X)>)[("left", CameraRig.MinPivot.X), ("right", CameraRig.MaxPivot.X)]
        select new Shot($"camera-{zoom.Name}-{row.Name}-{side.Name}", game =>
        {
            game.CameraRig.Zoom(zoom.Amount);
            game.CameraRig.FocusOn(new(side.X, 0, row.Z), duration: 0);
            game.Run(4);
        })
        { Save = KitchenSaves.Everything };
}
