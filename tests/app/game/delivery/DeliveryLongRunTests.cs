/*
 * Plays the real kitchen for many minutes and checks rules that must hold in every frame, then
 * measures whether the counter still gets boxes beside a fast delivery boy. The first test gathers
 * the boxes from all their holders after each step and feeds the states of the boy, the worker and
 * the customers to ProgressWatch. The other two supply one box a second and look at the customers
 * served.
 */
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>Long runs of the real scene, with purchases and frame times drawn at random.</summary>
public class DeliveryLongRunTests
{
    /// <summary>
    /// Minutes is game time, while LongestWait is in seconds.
    /// </summary>
    const double Minutes = 15, LongestWait = 40;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void EveryBoxHasOneHolderThePoolsLevelOffAndNobodyGetsStuck(int seed, bool fullKitchen)
    {
        // The saves are delegates, and adding them runs the kitchen's part first and the delivery
        // levels after it.
        using var game = TestGame.StartFrom((fullKitchen ? KitchenSaves.Full : KitchenSaves.HalfBuilt) + DeliverySaves.AtLevel(1));
        var (random, counter, floor) = (new Random(seed), game.Counter, game.Find("pizzaOnGround"));
        var watch = new ProgressWatch();
        var known = new HashSet<PizzaBox>();
        (int Boxes, int Customers)? settled = null;

        while (Time.Now < Minutes * 60)
        {
            // About one frame in a hundred is a hitch of 0.25 s. The others last 0.02 to 0.06 s.
            game.FrameTime = random.Next(100) == 0 ? 0.25 : 0.02 + random.NextDouble() * 0.04;
            game.Step();
            if (random.Next(100) == 0)
                BuySomething(game, counter, random);

            List<PizzaBox> held =
            [
                .. game.Delivery.TableBoxes, .. game.Delivery.CarriedBoxes, .. counter.StaffBoxes,
                .. counter.Consumers.SelectMany(customer => customer.Boxes), .. floor.GetAllInChildren<PizzaBox>(),
            ];
            // Whoever holds a box must show it, and the pool must hide its boxes.
            Assert.DoesNotContain(held, box => !box.Object.IsActive);
            Assert.DoesNotContain(game.Delivery.IdleBoxes, box => box.Object.IsActive);
            held.AddRange(game.Delivery.IdleBoxes);
            known.UnionWith(held);
            // A box with two holders makes the list longer than its distinct count, and a box that
            // dropped out of sight leaves known larger than the list. Both counts must therefore
            // match.
            Assert.Equal((known.Count, known.Count), (held.Count, held.Distinct().Count()));

            watch.See(game.Delivery, game.Delivery.BoyState);
            if (counter.IsUnlocked)
                watch.See(counter, counter.StaffBoxes.Count);
            // An inactive customer may wait for any length of time. The clock serves as its state,
            // so it changes with every frame and never counts as stuck.
            foreach (var customer in counter.Consumers)
                watch.See(customer, customer.State == ConsumerRuntimeState.Inactive ? Time.Now : (customer.State, customer.SlotIndex));
            // Minutes * 40 is two thirds of the run in seconds, here 600 of 900. The counts are
            // taken once at that point, when the pools should have stopped growing.
            if (Time.Now > Minutes * 40)
                settled ??= (known.Count, counter.Consumers.Count);
        }

        // By now no upgrade may be left to buy, which shows that the run went through all the
        // levels.
        Assert.DoesNotContain(Enum.GetValues<PizzaDeliveryUpgradeType>(), type => game.Delivery.CanUpgrade(type, out _));
        // A search of the scene, hidden boxes included, must find no box that the holders did not
        // account for.
        Assert.Equal(known.Count, game.Runtime.Scenes.FindAll<PizzaBox>(includeHidden: true).Count());

        // A rare coincidence may still set a new record; a leak would add hundreds.
        Assert.InRange(known.Count - settled!.Value.Boxes, 0, 10);
        Assert.InRange(counter.Consumers.Count - settled.Value.Customers, 0, 1);
        game.Runtime.Quit();
    }

    [Fact]
    public void OneBoxASecondGetsACustomerServedEvenBesideTheBestDeliveryBoy()
    {
        using var game = DeliveryFixture.StartQuiet(withCounter: true)
            .With(PizzaDeliveryUpgradeType.DeliveryBoyCapacity, 14)
            .With(PizzaDeliveryUpgradeType.DeliverySpeed, 2);
        var counter = game.Counter;
        // The loop ends with the first box served, or fails the assertion after 25 boxes in as
        // many seconds.
        for (var second = 0; second < 25 && counter.Consumers.All(customer => customer.ReceivedCount == 0); second++)
        {
            game.Pack(1);
            game.Run(1);
        }
        Assert.Contains(counter.Consumers, customer => customer.ReceivedCount > 0);
    }

    // The boy loads every box that he finds and the worker only takes a full stack, so a fast boy can starve a slow kitchen's counter.
    [Theory]
    [InlineData(7, 7)]
    [InlineData(1, 7)]
    [InlineData(4, 4)]
    public void OneBoxASecondKeepsTheCounterServingAtEveryLevelBesideTheBoy(int load, int speed)
    {
        const int Table = 5, Design = 1;
        // The three counter upgrades rise together from 1 to 5, while load and speed stay at the
        // levels of the data row.
        var results = Enumerable.Range(1, 5)
            .Select(counter => CounterSweep.MeasurePacked([load, Table, speed, Design, counter, counter, counter], boxesPerSecond: 1, minutes: 3));

        Assert.All(results, result => Assert.True(result.ServedPerMinute >= CounterSweep.LeastServedPerMinute, result.ToString()));
    }

    static void BuySomething(TestGame game, TakeAway counter, Random random)
    {
        // Coins are topped up before each purchase, so only the level limits can refuse one.
        game.Coins = 1_000_000_000;
        // 0 to 6 are cast to the upgrade types, and 7 clicks the counter's unlock button instead.
        if (random.Next(8) is < 7 and var upgrade)
            game.Bootstrap.TryUpgradeDelivery((PizzaDeliveryUpgradeType)upgrade);
        else
            counter.TryHandleClick(counter.unlockButtonBg!.Transform);
    }

    /// <summary>Fails when somebody's state stays the same for too long.</summary>
    sealed class ProgressWatch
    {
        readonly Dictionary<object, (object State, double Since)> seen = [];

        public void See(object who, object state)
        {
            // The states are boxed values, so they are compared with Equals; == would compare
            // references and see a change every time. A change restarts the clock.
            if (!seen.TryGetValue(who, out var last) || !last.State.Equals(state))
                seen[who] = (state, Time.Now);
            else if (Time.Now - last.Since > LongestWait)
                Assert.Fail($"{who} has been stuck at {state} since {last.Since:F0} s.");
        }
    }
}
