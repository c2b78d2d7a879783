/*
 * Turns the arguments into a LaunchOptions and the outcome into an exit code: 0 after a normal
 * end, 1 when Play caught an exception, 2 when the arguments did not parse. Run stops at the first
 * parse error and otherwise invokes the command, whose action calls Play. Both kinds of failure
 * leave through Complain, which writes to standard error.
 */
using System.CommandLine;
using Crustworks.Services;

namespace Crustworks.Desktop;

/// <summary>Reads the options, plays the game, and turns whatever goes wrong into one message and an exit code.</summary>
static class CommandLine
{
    public const int Failed = 1, BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the result
    /// would be empty and the data directory relative.
    /// </summary>
    static string DefaultDataDirectory =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "crustworks");

    public static int Run(string[] args)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = $"Where the save and the logs live; {DefaultDataDirectory} by default.",
            HelpName = "DIR",
        };
        var size = new SizeOption("The window's size; portrait and fitted to the screen by default.");
        var services = new Option<string>("--services") { Description = "A JSON file that says how the outside services answer.", HelpName = "FILE" };
        var command = new RootCommand("Crustworks, an idle pizza-kitchen game.") { dataDirectory, size, services };
        command.SetAction(given => Play(new LaunchOptions(given.GetValue(dataDirectory) ?? DefaultDataDirectory,
            given.GetValue(size), given.GetValue(services))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            return Complain($"{first.Message} Try --help.", BadUsage);
        // Play catches exceptions itself, and a null timeout keeps the library from handling
        // Ctrl-C and SIGTERM, which QuitSignals takes.
        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            DesktopGame.Play(options);
            return 0;
        }
        catch (Exception error)
        {
            var isForeseen = error is HostException or SaveUnavailableException or ServicesFileException;
            return Complain(isForeseen ? error.Message : $"The game had to stop: {error.Message}", Failed);
        }
    }

    static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine($"crustworks: {message}");
        return exitCode;
    }
}
