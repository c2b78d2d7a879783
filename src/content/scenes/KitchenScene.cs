/*
 * Assembles the kitchen from its templates and wires them to one PizzaBootstrap, which carries the
 * camera, its bounds, the lines' parent and the tray prefabs. Build is an iterator, so nothing is
 * made until it is enumerated, and enumerating it again makes a second set.
 */
using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>The game scene.</summary>
public static class KitchenScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = CameraRig.Build();
        var lines = new SceneObject("Lines");
        var sites = new SceneObject("Building Sites");
        // The same index picks the line, its building site and its entry in linePizzaPrefabs, so
        // all three must run over LineCount in the same order.
        for (var i = 0; i < FloorPlan.LineCount; i++)
            sites.Adopt(BuildingSite.For(lines.Adopt(LineTemplate.Build(i)), i));

        var bootstrap = new SceneObject("Bootstrap").Add(new PizzaBootstrap
        {
            // Everything else in the scene reads what its start-up sets up.
            StartOrder = -100,
            mainCamera = camera,
            cameraMinBounds = CameraRig.MinPivot,
            cameraMaxBounds = CameraRig.MaxPivot,
            lineRootParent = lines.Transform,
            linePizzaPrefabs = [.. Enumerable.Range(0, FloorPlan.LineCount).Select(TrayTemplates.ForLine)],
            disabledMachineButtonSprite = WorldButton.DisabledSprite,
        });
        // Runs after the bootstrap exists and before any object is handed out.
        DeliveryArea.Configure(bootstrap);

        yield return camera.Object;
        yield return bootstrap.Object;
        yield return lines;
        yield return sites;
        yield return DeliveryArea.Build();
        yield return EnvironmentTemplate.Build();
        foreach (var canvas in HudTemplate.Build(bootstrap))
            yield return canvas;
        yield return NoInternetTemplate.Build();
    }
}
