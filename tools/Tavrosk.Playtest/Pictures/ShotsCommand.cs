/*
 * Builds the "shots" command, which finds this assembly's marked static methods by reflection and
 * runs them in turn with one shared Photographer. Take creates the folder and the renderer only
 * once the filter has left something to run. The exit code is 1 when nothing matches or any shot
 * fails.
 */
using System.CommandLine;
using System.Reflection;
using Tavrosk.Desktop;

namespace Tavrosk.Playtest;

/// <summary>Runs the methods marked as shots.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("directory") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Only the shots whose Class.Method contains this, in any case." };
        var fine = new Option<bool>("--fine") { Description = "Draw as a graphics card would, even on a software renderer." };
        var command = new Command("shots", "Takes pictures of the game with its real renderer.") { directory, only, fine };
        command.SetAction(line => Take(line.GetRequiredValue(directory), line.GetValue(only) ?? "", line.GetValue(fine)));
        return command;
    }

    private static int Take(DirectoryInfo directory, string only, bool fine)
    {
        // NonPublic lets a shot be private. Inherited static methods are not returned, so a shot
        // is found only on the class that declares it.
        var shots = typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Where(method => NameOf(method).Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot has \"{only}\" in its name.");
            return 1;
        }

        directory.Create();
        using var renderer = new OffscreenRenderer(fine ? Quality.Full : null);
        var photographer = new Photographer(renderer, directory.FullName);
        // Count visits the whole list, so one failure does not keep later shots from running, as
        // All would.
        return shots.Count(shot => !Succeeds(shot, photographer)) == 0 ? 0 : 1;
    }

    private static bool Succeeds(MethodInfo shot, Photographer photographer)
    {
        try
        {
            // A method with the wrong signature throws here, inside the try, and counts as a
            // failed shot. Calling through a delegate also lets a shot's own exception arrive
            // unwrapped.
            shot.CreateDelegate<Action<Photographer>>()(photographer);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{NameOf(shot)} failed: {failure}");
            return false;
        }
    }

    private static string NameOf(MethodInfo shot) => $"{shot.DeclaringType!.Name}.{shot.Name}";
}
