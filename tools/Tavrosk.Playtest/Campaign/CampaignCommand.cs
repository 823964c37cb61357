/*
 * Turns the command line into a campaign, prints each level's outcome and then a tally, and sets
 * the exit code from it. The same range parser serves the validator and the action, so the two
 * cannot disagree about which texts are valid.
 */
using System.CommandLine;
using System.Globalization;

namespace Tavrosk.Playtest;

internal static class CampaignCommand
{
    public static Command Create()
    {
        var levels =
            new Option<string>("--levels") { Description = "The levels to play, as A-B.", DefaultValueFactory = _ => "1-100" };
        var tank =
            new Option<int?>("--tank") { Description = "Play with this tank only, from 0, instead of buying better ones." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var careless = new Option<bool>("--careless") { Description = "Aim at random, once a level, with the starting tank." };
        // A text that fails here is reported as a parse error and the action does not run, which
        // is what lets the action take the range without a null check.
        levels.Validators.Add(given =>
        {
            if (Range(given.GetValueOrDefault<string>()) is null)
                given.AddError($"--levels takes A-B, from 1 to {Campaign.LastLevel}.");
        });

        var command = new Command("campaign", "Plays the levels with the pointer alone. Exits with 0 only if all were won.")
        {
            levels, tank, seed, careless,
        };
        command.SetAction(given =>
        {
            var (first, last) = Range(given.GetRequiredValue(levels))!.Value;
            var won = 0;
            var campaign = new Campaign(given.GetValue(seed), given.GetValue(tank), given.GetValue(careless));
            // Play yields lazily, so each line is printed as soon as its level is over, before the
            // next begins.
            foreach (var outcome in campaign.Play(first, last))
            {
                Console.WriteLine(outcome);
                won += outcome.IsWon ? 1 : 0;
            }
            Console.WriteLine($"won={won} of={last - first + 1}");
            return won == last - first + 1 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Null unless there are exactly two whole numbers in order within the campaign. "5-5" is one
    /// level, while "7-3", "0-4" and "1-2-3" are refused, as is "-5", whose first part is empty.
    /// </summary>
    private static (int First, int Last)? Range(string text) =>
        text.Split('-') is [var from, var to]
        && int.TryParse(from, CultureInfo.InvariantCulture, out var first)
        && int.TryParse(to, CultureInfo.InvariantCulture, out var last)
        && first >= 1 && first <= last && last <= Campaign.LastLevel
            ? (first, last)
            : null;
}
