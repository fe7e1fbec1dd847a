/*
 * Gathers the subcommands under one root command and returns the result of the chosen one as exit
 * code.
 */
using System.CommandLine;
using BeanToCup.Desktop;
using BeanToCup.Playtest;

var command = new RootCommand("Plays, measures and photographs Bean to Cup.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    ProfileCommand.Create(),
    KillCommand.Create(),
    DamageCommand.Create(),
};
return CommandLine.Run(command, args);
