/*
 * Collects kitchens from up to three sources, has CounterSweep measure them in parallel and prints
 * a row for each. Run returns 1 if any kitchen stalls and 0 otherwise, which becomes the exit code
 * for a calling script.
 */
using System.CommandLine;

namespace Crustworks.Tools;

/// <summary>Prints what the take-away counter serves in many kitchens, and fails when one of them leaves its queues standing.</summary>
static class CounterCommand
{
    public static Command Create()
    {
        // Measured after a warm-up of 60 game seconds, so the default plays six minutes in each
        // kitchen.
        var minutes = new Option<double>("--minutes") { Description = "Game minutes measured in each kitchen.", DefaultValueFactory = _ => 5 };
        var only = new Option<string>("--only") { Description = "Only the kitchens of the grid, of the playthrough or of random play." };
        only.AcceptOnlyFromAmong("grid", "playthrough", "random");
        var seeds = new Option<int>("--seeds") { Description = "Seeds of random play.", DefaultValueFactory = _ => 8 };
        var moves = new Option<int>("--moves") { Description = "The moves of each seed.", DefaultValueFactory = _ => 1500 };
        var command = new Command("counter", "Measures the take-away counter beside the delivery boy without a window. Build it in Release.")
        {
            minutes, only, seeds, moves,
        };
        command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(only), given.GetValue(seeds), given.GetValue(moves)));
        return command;
    }

    static int Run(double minutes, string? only, int seeds, int moves)
    {
        var kitchens = new List<CounterSweep.Kitchen>();
        // Without the option this is null, and all three sources are added in turn.
        if (only is null or "grid")
            kitchens.AddRange(CounterSweep.Grid());
        if (only is null or "playthrough")
            kitchens.AddRange(CounterSweep.FromPlaythrough());
        // The only source that heeds the seeds and moves.
        if (only is null or "random")
            kitchens.AddRange(CounterSweep.FromRandomPlay(seeds, moves));

        // Each run writes just its own slot, so no lock is needed and the rows keep the order of
        // the kitchens, whichever finishes first.
        var results = new CounterSweep.Result[kitchens.Count];
        Parallel.For(0, kitchens.Count, i => results[i] = CounterSweep.Measure(kitchens[i], minutes));
        Console.WriteLine($"In {minutes} minutes of each kitchen; the levels are those of the seven delivery upgrades.\n");
        Console.WriteLine($"{"served",6} {"taken",5} {"delivered",9} {"lost",5} {"boxes/s",7} {"levels",13}  kitchen");
        foreach (var result in results)
        {
            Console.WriteLine($"{result.Served,6} {result.CarriedOff,5} {result.Delivered,9} {result.Lost,5} {result.BoxesPerSecond,7:0.00} "
                + $"{result.Levels,13}  {result.Kitchen}{(result.Stalls ? "  STALLS" : "")}");
        }

        // A kitchen stalls only if it has boxes enough and still serves too few. Over 5 minutes,
        // 255 boxes make 0.85 a second, which is enough; 29 customers are then 5.8 a minute and a
        // stall, while 30 are 6 and pass.
        var stalls = results.Count(result => result.Stalls);
        Console.WriteLine($"\n{stalls} of {results.Length} kitchens serve fewer than {CounterSweep.LeastServedPerMinute} customers a minute "
            + $"from {CounterSweep.LeastBoxesPerSecond} boxes a second or more.");
        return stalls == 0 ? 0 : 1;
    }
}
