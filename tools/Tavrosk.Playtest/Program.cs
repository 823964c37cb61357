/*
 * Gathers four subcommands under one root and returns the invoked command's result as the exit
 * code.
 */
using System.CommandLine;
using Tavrosk.Playtest;

var root = new RootCommand("Plays Tavrosk without a window.")
{
    BenchCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
