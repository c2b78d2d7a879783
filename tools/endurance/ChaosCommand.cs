/*
 * Registers the chaos command, whose action plays a range of seeds in parallel, one independent
 * game per seed. The runs share one tally and a fault counter, both printed once all seeds are
 * done.
 */
using System.CommandLine;

namespace Crustworks.Tools;

/// <summary>Lets the <see cref="RandomPlayer"/> loose with one seed after another, and prints each fault with the seed that repeats it.</summary>
static class ChaosCommand
{
    public static Command Create()
    {
        var first = new Option<int>("--seed") { Description = "The first seed." };
        var count = new Option<int>("--count") { Description = "How many seeds to play.", DefaultValueFactory = _ => 100 };
        var moves = new Option<int>("--moves") { Description = "The moves of each seed.", DefaultValueFactory = _ => 1500 };
        var command = new Command("chaos", "Plays the game at random without a window and checks that it holds. Build it in Release.") { first, count, moves };
        command.SetAction(given => Run(given.GetValue(first), given.GetValue(count), given.GetValue(moves)));
        return command;
    }

    static int Run(int firstSeed, int count, int moves)
    {
        var (total, faults) = (new Tally(), 0);
        // The upper bound is exclusive: seed 8 with count 4 plays 8 to 11, which covers each kind
        // of save once, as the kind is the seed modulo 4.
        Parallel.For(firstSeed, firstSeed + count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            try
            {
                RandomPlayer.Play(seed, moves, total);
            }
            catch (GameFault fault)
            {
                // Seeds on several threads can fail at once, so a plain increment could lose a
                // fault.
                Interlocked.Increment(ref faults);
                Console.WriteLine(fault.Message);
            }
        });

        foreach (var (name, times) in total.OrderBy(entry => entry.Key))
            Console.WriteLine($"{name} {times}");
        Console.WriteLine($"{faults} of {count} seeds found a fault.");
        // Becomes the exit code, so a script can tell a faulty run.
        return faults == 0 ? 0 : 1;
    }
}
