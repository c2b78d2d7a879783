using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>The real kitchen with its lines halted, and upgrade values that a test sets for itself.</summary>
static class DeliveryFixture
{
    public static TestGame StartQuiet(int level = 1, bool withCounter = false)
    {
        var store = new MemoryStore();
        DeliverySaves.AtLevel(level, withCounter)(store);
        var game = TestGame.Boot(store);
        game.RunUntil(() => game.Runtime.Scenes.Find<PizzaBootstrap>()?.DeliveryManager is not null);
        return game.StopLines();
    }

    /// <summary>Gives an upgrade one value at every level.</summary>
    public static TestGame With(this TestGame game, PizzaDeliveryUpgradeType type, float value)
    {
        game.Bootstrap.Economy!.GetDeliveryUpgrade(type)!.Values = [value];
        return game;
    }

    /// <summary>A delivery boy who can carry nothing leaves the table alone.</summary>
    public static TestGame WithoutBoy(this TestGame game) => game.With(PizzaDeliveryUpgradeType.DeliveryBoyCapacity, 0);

    public static string SignText(this SceneObject sign) => sign.GetInChildren<WorldLabel>()!.Text;

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");
}
