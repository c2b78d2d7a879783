/*
 * Pictures the delivery area: the table and the counter at several upgrade levels, the scooter on
 * its route, the rush and the customers. Shots that pack their own boxes start from a belt without
 * machines, so the amount depends only on the rate and time given here. The rush shots use a
 * built-up kitchen instead and wait for the delivery boy to reach a certain place.
 */
using Crustworks.Content;

namespace Crustworks.Tools;

sealed class DeliveryShots : IShotList
{
    static readonly Vector3 WholeArea = new(3.5f, 0, -8);

    public IEnumerable<Shot> Shots =>
    [
        new("delivery-start", game => Watch(game, boxesPerSecond: 1, seconds: 2.5, WholeArea, distance: 42)) { Save = IdleLine },
        new("delivery-busy", WatchTheRush) { Save = KitchenSaves.HalfBuilt + DeliverySaves.AtLevel(4, withCounter: true) },
        Busy("delivery-counter", level: 5, seconds: 20.6, DeliveryPlan.Counter, distance: 22),
        .. Enumerable.Range(1, 5).Select(level => Busy($"delivery-table-{level}", level, seconds: 0.9, DeliveryPlan.Table, distance: 18)),
        new("delivery-scooter", game =>
        {
            game.Pack(9);
            game.RunUntil(() => game.Find("PizzaBoy2").Transform.Position.Z < DeliveryPlan.Route[2].Z + 0.3f);
            game.LookAt(DeliveryPlan.Route[2], distance: 18);
        }) { Save = IdleLine },
        new("delivery-rush", WatchTheRush) { Save = KitchenSaves.Everything },
        new("delivery-customers", LineUpCustomers) { Save = IdleLine },
    ];

    /// <summary>A belt without machines, which adds no boxes to those that a shot packs.</summary>
    static void IdleLine(PreferenceStore store) => store.AddLine(1, conveyor: 1);

    /// <summary>
    /// Shots under a second pack 20 boxes a second for each level, longer ones a flat 10. The table
    /// at level 3 thus gets about 54 boxes in 0.9 seconds, and the counter about 206 in 20.6.
    /// </summary>
    static Shot Busy(string name, int level, double seconds, Vector3 target, float distance) =>
        new(name, game => Watch(game, boxesPerSecond: seconds < 1 ? 20 * level : 10, seconds, target, distance))
        {
            Save = IdleLine + DeliverySaves.AtLevel(level, withCounter: true),
        };

    static void Watch(TestGame game, int boxesPerSecond, double seconds, Vector3 target, float distance)
    {
        var (start, packed) = (Time.Now, 0);
        while (Time.Now - start < seconds)
        {
            // Works from the total due since the start, so fractions of a box are not lost between
            // frames. At 1 box a second for 2.5 seconds, most steps pack 0 and two pack 1.
            var due = (int)((Time.Now - start) * boxesPerSecond) - packed;
            game.Pack(due);
            packed += due;
            game.Step();
        }
        game.LookAt(target, distance);
    }

    /// <summary>Through the player's own camera, with no boxes but those that the lines pack.</summary>
    static void WatchTheRush(TestGame game)
    {
        game.CameraRig.FocusOn(new(5.6f, 0, -4.5f), duration: 0);
        game.Run(18);

        // The moment when the delivery boy has just set off with a load.
        var boy = game.Find("PizzaBoy2").Transform;
        // Both waits are needed, in this order: the second alone could be met by a boy who is
        // already far out on a trip.
        game.RunUntil(() => Vector3.Distance(boy.Position, DeliveryPlan.BoyWaiting) < 0.1f);
        game.RunUntil(() => boy.Position.X < DeliveryPlan.BoyWaiting.X - 2);
    }

    static void LineUpCustomers(TestGame game)
    {
        var middle = new Vector3(0.5f, 0, -13);
        foreach (var (i, template) in game.Counter.consumerPrefabs!.Index())
        {
            var customer = template!.Instantiate();
            // Rows of five, 1.4 apart and centred on the middle: customers 0 to 4 stand at x
            // offsets from -2.8 to 2.8, and customer 5 begins a new row 2.5 nearer the front. The
            // whole-number division i / 5 gives the row.
            customer.Transform.Position = middle + new Vector3((i % 5 - 2) * 1.4f, 0, i / 5 * -2.5f + 1);
            customer.Transform.Rotation = Rotations.Euler(0, 210 - i % 5 * 15, 0);
            customer.SetWalking(carryingPizza: i == 4);
        }
        game.Run(0.65);
        game.LookAt(middle, distance: 13);
    }
}
