using System.CommandLine;
using Tavrosk.Playtest;

var root = new RootCommand("Plays Tavrosk without a window.")
{
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
