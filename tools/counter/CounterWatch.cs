using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>Counts, frame by frame, where a running kitchen's boxes go: to the delivery boy, to the take-away's customers or to the floor.</summary>
public sealed class CounterWatch
{
    readonly TestGame game;
    readonly Dictionary<TakeAway.ConsumerRuntime, ConsumerRuntimeState> lastStates = [];
    readonly HashSet<PizzaBox> onFloor = [];
    readonly SceneObject floor;
    DeliveryBoyState lastBoyState;

    public CounterWatch(TestGame game)
    {
        (this.game, floor, lastBoyState) = (game, game.Find("pizzaOnGround"), game.Delivery.BoyState);
        game.Stepped += See;
    }

    public int Served { get; private set; }

    /// <summary>Boxes that served customers carried off.</summary>
    public int CarriedOff { get; private set; }

    /// <summary>Boxes that the delivery boy set off with.</summary>
    public int Delivered { get; private set; }

    public int Lost { get; private set; }

    public void Stop() => game.Stepped -= See;

    void See()
    {
        var boyState = game.Delivery.BoyState;
        if (boyState == DeliveryBoyState.TravellingOutbound && lastBoyState != boyState)
            Delivered += game.Delivery.CarriedBoxes.Count;
        lastBoyState = boyState;

        foreach (var customer in game.Counter.Consumers)
        {
            if (customer.State == ConsumerRuntimeState.Leaving && lastStates.GetValueOrDefault(customer) != ConsumerRuntimeState.Leaving)
                (Served, CarriedOff) = (Served + 1, CarriedOff + customer.Boxes.Count);
            lastStates[customer] = customer.State;
        }

        // A lost box lies on the floor for a few seconds, and then goes back to the pool.
        onFloor.RemoveWhere(box => !box.Object.IsActive || box.Transform.Parent != floor.Transform);
        foreach (var box in floor.GetAllInChildren<PizzaBox>())
            Lost += box.Object.IsActive && onFloor.Add(box) ? 1 : 0;
    }
}
