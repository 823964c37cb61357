using System.CommandLine;
using Tavrosk.Playtest;

var root = new RootCommand("Plays Tavrosk without a window.")
{
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
