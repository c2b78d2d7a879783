/*
 * Finds scene objects by name for the delivery: a missing required object throws, a missing
 * optional one gives null, and a missing route point only logs a warning.
 */
namespace Crustworks.Game;

public sealed partial class PizzaDeliveryManager
{
    static Transform? FindOptionalSceneTransform(string name) => Runtime.Current.Scenes.Find(name)?.Transform;

    static Transform FindRequiredSceneTransform(string name) =>
        FindOptionalSceneTransform(name) ?? throw new InvalidOperationException($"PizzaDeliveryManager requires scene object '{name}'.");

    static SceneObject? FindOptionalChild(Transform root, string name) => root.Object.Find(name);

    /// <summary>
    /// A missing node, or a null root, throws a different message from a node without a text view,
    /// which tells what to look for in the scene.
    /// </summary>
    static ITextView FindRequiredTextUnder(SceneObject? root, string name)
    {
        var node = root?.Find(name) ?? throw new InvalidOperationException($"PizzaDeliveryManager requires text node '{name}'.");
        return node.Get<ITextView>() ?? throw new InvalidOperationException($"PizzaDeliveryManager requires a label on text node '{name}'.");
    }

    /// <summary>
    /// The lower-case name wins if both exist. AddRoutePoint leaves out a null point, so the route
    /// goes straight on to the next.
    /// </summary>
    static Transform? FindRoutePoint(int number)
    {
        var point = FindOptionalSceneTransform($"p{number}") ?? FindOptionalSceneTransform($"P{number}");
        WarnIfRoutePointMissing(point, $"p{number}/P{number}");
        return point;
    }

    static void WarnIfRoutePointMissing(Transform? point, string names)
    {
        if (point is null)
            Log.Warning($"PizzaDeliveryManager could not find route point '{names}'.");
    }
}
