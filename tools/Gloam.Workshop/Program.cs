/*
 * Gathers the workshop's tools as subcommands, runs the one named in the arguments and returns its
 * exit code.
 */
using System.CommandLine;
using Gloam.Workshop;

var workshop = new RootCommand("Tools for those who work on Gloam")
{
    ShotsCommand.Create(),
    MapPicturesCommand.Create(),
    BenchCommand.Create(),
    FirstRun.CreateCommand(),
    SoakCommand.Create(),
    CrowdCommand.Create(),
    BalanceCommand.Create(),
    MonkeyCommand.Create(),
    SoundCommand.Create(),
};
return workshop.Parse(args).Invoke();
