using Crustworks.Game;

namespace Crustworks.Tools;

public sealed partial class TestGame
{
    public PizzaDeliveryManager Delivery => Bootstrap.DeliveryManager!;
    public TakeAway Counter => Find<TakeAway>();

    /// <summary>Halts production, so that the only boxes are those from <see cref="Pack"/>.</summary>
    public TestGame StopLines()
    {
        foreach (var line in Runtime.Scenes.FindAll<PizzaLineController>(includeHidden: true))
            line.Enabled = false;
        return this;
    }

    /// <summary>Sends boxes to the delivery table as a line does.</summary>
    public void Pack(int boxes)
    {
        for (var i = 0; i < boxes; i++)
            Bootstrap.RegisterCompletedPizza();
    }
}
