/*
 * Gathers the playtest subcommands under one root command; what CommandLine.Run returns becomes
 * the exit code of the process.
 */
using System.CommandLine;
using Muster.Desktop;
using Muster.Playtest;

var playtest = new RootCommand("Plays the real game through touches, and fails on any exception or dead end.")
{
    new CampaignCommand(),
    new MonkeyCommand(),
    new KindsCommand(),
    new TourCommand(),
    new BenchCommand(),
    new SoakCommand(),
    new ModelsCommand(),
};
return CommandLine.Run(playtest, args, Console.Error);
