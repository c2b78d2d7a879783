/*
 * Builds the playthrough command, which plays a whole game in frames of 1/fps seconds, prints a
 * table row as each purchase happens and then lists the balance goals. The option is checked
 * during parsing, so the division by the frame rate never meets zero. The exit code is 0 only if
 * all goals are met, so a script can use the run as a check.
 */
using System.CommandLine;

namespace Crustworks.Tools;

/// <summary>Prints when each purchase and stage of a <see cref="Playthrough"/> came, and how that meets the goals of the balance.</summary>
static class PlaythroughCommand
{
    public static Command Create()
    {
        var rate = new Option<int>("--fps") { Description = "Frames for each second of game time.", DefaultValueFactory = _ => 10 };
        rate.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("--fps must be at least 1.");
        });
        var command = new Command("playthrough", "Plays the game to its end without a window, and checks its pace.") { rate };
        command.SetAction(given => Run(given.GetValue(rate)));
        return command;
    }

    static int Run(int framesPerSecond)
    {
        using var game = TestGame.Start();
        game.FrameTime = 1.0 / framesPerSecond;
        // Shared with Print, which moves it on at each purchase, so a stage is named only on the
        // row that reached it: going from 1 to 2 adds ", stage 2" once.
        var stage = 1;
        Console.WriteLine($"{"time",8} {"wait",6} {"price",9} {"coins/s",8}");
        var play = Playthrough.Play(game, onPurchase: Print);
        BalanceGoal[] goals = [.. BalanceGoal.OfOpening(play), .. BalanceGoal.OfWholeGame(play)];
        Console.WriteLine($"\n{string.Join<BalanceGoal>('\n', goals)}");
        return goals.All(goal => goal.IsMet) ? 0 : 1;

        void Print(Purchase purchase)
        {
            var reached = purchase.Stage > stage ? $", stage {purchase.Stage}" : "";
            stage = purchase.Stage;
            Console.WriteLine(
                $"{TimeSpan.FromSeconds(purchase.Time),8:h\\:mm\\:ss} {purchase.Wait,5:0}s {purchase.Price,9} {purchase.Income,8:0}  {purchase.Name}{reached}");
        }
    }
}
