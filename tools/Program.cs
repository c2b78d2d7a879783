/*
 * Offers each developer tool as a subcommand and returns the invoked one's exit code.
 */
using System.CommandLine;
using Crustworks.Tools;

return new RootCommand("Tools for the developers of Crustworks.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    PlaythroughCommand.Create(),
    ChaosCommand.Create(),
    SoakCommand.Create(),
    CounterCommand.Create(),
}.Parse(args).Invoke();
