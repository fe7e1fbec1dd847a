using System.CommandLine;
using BeanToCup.Desktop;
using BeanToCup.Playtest;

return CommandLine.Run(new RootCommand("Plays, measures and photographs Bean to Cup.") { ShotsCommand.Create(), BenchCommand.Create() }, args);
