using System.CommandLine;

namespace Crustworks.Tools;

/// <summary>Plays the full kitchen for hours, taking its offers and opening its menus, and fails when anything keeps growing.</summary>
static class SoakCommand
{
    const int SampleCount = 16;
    const double SecondsBetweenVisits = 20;

    // What is in flight at the moment of a sample comes and goes.
    const double AllowedGrowth = 1.01, AllowedSwing = 10;

    static readonly string[] Errands = ["Film", "Button", "Medal", "Double Speed", "Double Income", "Upgrades", "Settings"];

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Of game time.", DefaultValueFactory = _ => 8 };
        var rate = new Option<int>("--frame-rate") { Description = "Frames in a second of game time.", DefaultValueFactory = _ => 60 };
        var command = new Command("soak", "Plays the full kitchen for hours without a window and looks for leaks. Build it in Release.") { hours, rate };
        command.SetAction(given => Run(given.GetValue(hours), given.GetValue(rate)));
        return command;
    }

    static int Run(double hours, int frameRate)
    {
        using var game = TestGame.StartFrom(KitchenSaves.Everything);
        game.FrameTime = 1.0 / frameRate;
        var player = new PatientPlayer(game);
        var samples = new List<Footprint>();
        while (samples.Count < SampleCount)
        {
            while (Time.UnscaledNow < TimeSpan.FromHours(hours).TotalSeconds * (samples.Count + 1) / SampleCount)
                Visit(game, player);
            samples.Add(Footprint.Of(game.Runtime));
            Console.WriteLine($"{TimeSpan.FromSeconds(Time.UnscaledNow):h\\:mm} {samples[^1]}");
        }

        var growing = typeof(Footprint).GetProperties().Where(figure => Grows([.. samples.Select(sample => (int)figure.GetValue(sample)!)])).ToList();
        Console.WriteLine(growing.Count == 0
            ? "No error was logged, and every figure is level."
            : $"Growing: {string.Join(", ", growing.Select(figure => figure.Name))}");
        return growing.Count == 0 ? 0 : 1;
    }

    static void Visit(TestGame game, PatientPlayer player)
    {
        game.Run(SecondsBetweenVisits);
        foreach (var errand in Errands)
        {
            if (!player.TryClick(errand))
                continue;
            game.Run(0.5);

            // The bubble's popup stays open for its claim, which is the next errand.
            if (errand != Errands[0])
                player.CloseEverything();
        }
        game.LeaveAndReturn();
        player.CloseEverything();
        player.DragTheView();
        GameFault.ThrowIfLogged(game);
    }

    /// <summary>Whether the lowest of the last quarter lies above the highest of the first, by which time the pools have filled.</summary>
    static bool Grows(int[] series) => series[^(SampleCount / 4)..].Min() > series[..(SampleCount / 4)].Max() * AllowedGrowth + AllowedSwing;
}
