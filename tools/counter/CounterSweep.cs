using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>
/// Runs kitchens with the take-away bought and counts what its counter serves beside the delivery boy, who loads every box he
/// finds while the worker waits for a full stack.
/// </summary>
public static class CounterSweep
{
    /// <summary>Below this the queues stand still for long stretches; with boxes enough, even the first level serves 16.</summary>
    public const double LeastServedPerMinute = 6;

    /// <summary>
    /// A kitchen below this packs a large stack more slowly than the boy leaves the table alone. Only the first kitchens that can
    /// buy the counter are that slow, and they can afford no large stack.
    /// </summary>
    public const double LeastBoxesPerSecond = 0.85;

    // Long enough for the lines to fill their belts and the first customers to reach the queues.
    const double WarmUpSeconds = 60;

    public sealed record Kitchen(string Name, PreferenceSnapshot Save);

    public sealed record Result(string Kitchen, string Levels, double Minutes, int Served, int CarriedOff, int Delivered, int Lost)
    {
        public double ServedPerMinute => Served / Minutes;

        /// <summary>Leaves out the boxes still on the table or in hand at the end, which is close enough over minutes.</summary>
        public double BoxesPerSecond => (CarriedOff + Delivered + Lost) / (Minutes * 60);

        public bool Stalls => BoxesPerSecond >= LeastBoxesPerSecond && ServedPerMinute < LeastServedPerMinute;
    }

    public static Result Measure(Kitchen kitchen, double minutes, double frameTime = 0.1)
    {
        var store = new MemoryStore();
        store.Restore(kitchen.Save);
        store.SetInt(TakeAwaySaveKey.UnlockKey, 1);
        using var game = TestGame.Start(store: store);
        game.Services.Interstitial = Services.AdSupply.NoFill;
        game.FrameTime = frameTime;
        game.Run(WarmUpSeconds);
        return Count(game, kitchen.Name, minutes, () => game.Run(minutes * 60));
    }

    /// <summary>Measures a kitchen without lines, whose table gets a box at even intervals.</summary>
    /// <param name="levels">The level of each upgrade, in the order of <see cref="PizzaDeliveryUpgradeType"/>.</param>
    public static Result MeasurePacked(IReadOnlyList<int> levels, double boxesPerSecond, double minutes, double frameTime = 1.0 / 15)
    {
        var store = new MemoryStore();
        foreach (var type in Enum.GetValues<PizzaDeliveryUpgradeType>())
            store.SetInt(PizzaDeliverySaveKey.GetUpgradeLevelKey(type), levels[(int)type]);
        store.SetInt(TakeAwaySaveKey.UnlockKey, 1);
        using var game = TestGame.Boot(store);
        game.RunUntil(() => game.Runtime.Scenes.Find<PizzaBootstrap>()?.DeliveryManager is not null);
        game.StopLines().FrameTime = frameTime;
        Supply(WarmUpSeconds);
        return Count(game, $"{boxesPerSecond} boxes/s", minutes, () => Supply(minutes * 60));

        void Supply(double seconds)
        {
            for (var box = 0; box < seconds * boxesPerSecond; box++)
            {
                game.Pack(1);
                game.Run(1 / boxesPerSecond);
            }
        }
    }

    static Result Count(TestGame game, string kitchen, double minutes, Action run)
    {
        var watch = new CounterWatch(game);
        run();
        watch.Stop();
        return new(kitchen, DescribeLevels(game), minutes, watch.Served, watch.CarriedOff, watch.Delivered, watch.Lost);
    }

    static string DescribeLevels(TestGame game) =>
        string.Join(',', Enum.GetValues<PizzaDeliveryUpgradeType>().Select(type => game.Bootstrap.GetDeliveryUpgradeState(type).Level));

    /// <summary>The kitchen after each purchase of a playthrough, from the one that buys the counter on.</summary>
    public static IReadOnlyList<Kitchen> FromPlaythrough(double frameTime = 0.25)
    {
        using var game = TestGame.Start();
        game.FrameTime = frameTime;
        var (kitchens, counter) = (new List<Kitchen>(), game.Counter);
        Playthrough.Play(game, onPurchase: purchase =>
        {
            if (counter.IsUnlocked)
                kitchens.Add(new($"{TimeSpan.FromSeconds(purchase.Time):h\\:mm\\:ss} {purchase.Name}", game.Store.Snapshot()));
        });
        return kitchens;
    }

    /// <summary>The kitchens that random play passes through with the counter bought, each once.</summary>
    public static IReadOnlyList<Kitchen> FromRandomPlay(int seeds, int moves)
    {
        var kitchens = new Dictionary<string, Kitchen>();
        Parallel.For(0, seeds, seed => RandomPlayer.Play(seed, moves, new Tally(), game =>
        {
            if (game.Runtime.Scenes.Find<TakeAway>() is not { IsUnlocked: true } || game.Bootstrap.LineManager is not { } manager)
                return;
            var lines = string.Join(' ', manager.Lines.Select(line => string.Join('.', line.Machines.Take(8).Select(line.LevelOf))));
            lock (kitchens)
                kitchens.TryAdd($"{lines} {DescribeLevels(game)}", new($"seed {seed}, lines {lines}", game.Store.Snapshot()));
        }));
        return [.. kitchens.Values];
    }

    /// <summary>Each mix of lines beside the delivery boy at each level, and the counter's three upgrades at each level.</summary>
    public static IEnumerable<Kitchen> Grid()
    {
        foreach (var (name, build) in LineMixes)
        {
            foreach (var (load, speed) in Boys)
            {
                for (var counter = 1; counter <= 5; counter++)
                {
                    var store = new MemoryStore();
                    build(store);
                    DeliverySaves.AtLevel(counter, withCounter: true)(store);
                    store.SetInt(PizzaDeliverySaveKey.DeliveryBoyCapacityLevelKey, load);
                    store.SetInt(PizzaDeliverySaveKey.DeliverySpeedLevelKey, speed);

                    // The largest table, so that boxes fall only where neither the boy nor the worker keeps up.
                    store.SetInt(PizzaDeliverySaveKey.StorageCapacityLevelKey, int.MaxValue);
                    yield return new($"{name}, boy {load}/{speed}, counter {counter}", store.Snapshot());
                }
            }
        }
    }

    /// <summary>One line from the levels of the stage at which the counter goes on sale, then several full lines.</summary>
    static readonly (string Name, Action<PreferenceStore> Build)[] LineMixes =
    [
        ("line at 1", store => store.AddLine(1, conveyor: 1, 1, 1, 1, 1, 1, 1, 1)),
        ("line at 2", store => store.AddLine(1, conveyor: 1, 2, 1, 2, 2, 2, 1, 2)),
        ("line at 3", store => store.AddLine(1, conveyor: 1, 3, 1, 3, 3, 3, 1, 3)),
        ("line at 4", store => store.AddLine(1, conveyor: 2, 4, 1, 4, 4, 4, 1, 4)),
        ("line at 4 on belt 3", store => store.AddLine(1, conveyor: 3, 4, 1, 4, 4, 4, 1, 4)),
        ("1 full line", store => store.AddFullLine(1)),
        ("2 full lines", store => store.AddFullLine(1).AddFullLine(2)),
        ("4 full lines", store => store.AddFullLine(1).AddFullLine(2).AddFullLine(3).AddFullLine(4)),
    ];

    /// <summary>The boy's load and speed levels, bought alike, and the fast boy with a small or middling load.</summary>
    static readonly (int Load, int Speed)[] Boys = [.. Enumerable.Range(1, 7).Select(level => (level, level)), (1, 7), (4, 7)];
}
