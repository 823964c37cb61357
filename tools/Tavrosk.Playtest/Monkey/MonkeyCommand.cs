/*
 * Builds the "monkey" command, which plays one seed for a span of game time, prints the reports
 * and a summary, and returns 0 only when there were none.
 */
using System.CommandLine;

namespace Tavrosk.Playtest;

internal static class MonkeyCommand
{
    /// <summary>One fault tends to repeat itself; the first few reports say all there is to say.</summary>
    private const int MostErrors = 5;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "The game time to play.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command =
            new Command("monkey", "Plays at random, and fails on any fault, lost progress or dead end.") { minutes, seed };
        command.SetAction(given =>
        {
            using var monkey = new Monkey(given.GetValue(seed));
            // Play is lazy, so Take ends the game itself at the fifth report. ToList must finish
            // before Frames is read below.
            var errors = monkey.Play(TimeSpan.FromMinutes(given.GetValue(minutes))).Take(MostErrors).ToList();
            errors.ForEach(Console.WriteLine);
            Console.WriteLine($"frames={monkey.Frames} errors={errors.Count}");
            return errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
