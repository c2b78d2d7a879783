/*
 * Finds the shots of the assembly and renders the chosen ones to PNG files, each in a fresh game.
 * Run selects by prefix and opens one Studio for the whole run, Stage plays a game to the shot's
 * moment, and TryTake draws and saves it. A failed shot is reported and the rest still run, but
 * the exit code becomes 1.
 */
using System.CommandLine;
using Crustworks.Desktop;

namespace Crustworks.Tools;

/// <summary>Renders named states of the game to PNG files.</summary>
static class ShotsCommand
{
    /// <summary>
    /// A new shot list needs no registration, only a concrete class with a public parameterless
    /// constructor. IsClass leaves out the interface itself, which cannot be created.
    /// </summary>
    public static IEnumerable<Shot> All => typeof(ShotsCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = new SizeOption("The pictures' size in pixels; 540x960 by default.");
        var only = new Option<string>("--only") { Description = "Takes only the shots whose names start like this.", HelpName = "PREFIX" };
        var command = new Command("shots", "Renders named states of the game to PNG files.") { directory, size, only };
        command.SetAction(given => Run(given.GetRequiredValue(directory), given.GetValue(size) ?? new(540, 960), given.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>Starts the game and plays it to a shot's moment.</summary>
    public static TestGame Stage(Shot shot, Vector2 size)
    {
        // The store is filled before the boot, so the game starts from the save. The caller owns
        // the returned game and disposes it.
        var store = new MemoryStore();
        shot.Save?.Invoke(store);
        var game = TestGame.Boot(store, configure: options => options with { ScreenSize = size });
        game.Step();
        if (!shot.AtLaunch)
            game.FinishLaunch();
        shot.Arrange(game);
        return game;
    }

    static int Run(DirectoryInfo directory, Vector2 size, string prefix)
    {
        // Case matters: "hud-popup" takes three shots, "HUD-popup" none.
        var shots = All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot's name starts with '{prefix}'. There are: {string.Join(", ", All.Select(shot => shot.Name))}.");
            return 1;
        }

        directory.Create();
        using var studio = new Studio();
        // Count visits each shot, where All would stop at the first failure.
        return shots.Count(shot => !TryTake(studio, shot, size, Path.Combine(directory.FullName, shot.Name + ".png"))) == 0 ? 0 : 1;
    }

    static bool TryTake(Studio studio, Shot shot, Vector2 size, string path)
    {
        try
        {
            using var game = Stage(shot, size);
            studio.Draw(game.Runtime);
            studio.SavePng(path);
            var cost = studio.Cost;
            // The total includes the shadows' triangles: 50 with 20 for shadows prints as 30 and
            // 20.
            Console.WriteLine($"{path}: {cost.DrawCalls} draw calls, {cost.Triangles - cost.ShadowTriangles} triangles and {cost.ShadowTriangles} for shadows");
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {error}");
            return false;
        }
    }
}
