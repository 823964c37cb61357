using System.Reflection;
using System.Runtime.CompilerServices;
using Tavrosk.Game;

namespace Tavrosk.Desktop;

/// <summary>
/// Pays the costs of first uses on other threads, while the window opens and the player looks at the home screen.
/// No frame waits for it: what the game needs sooner, it makes for itself.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Leaves cores to the window and to the other warm-ups.</summary>
    private static readonly int SoundMakers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    public static Task Begin(ResourceCatalog catalog) => Task.WhenAll(
        InBackground(() => BuildContent(catalog)),
        InBackground(IOHelper.WarmUp, DryRun.Collide, CompileCode),
        InBackground(() => MakeSounds(catalog)));

    private static Task InBackground(params Action[] steps) =>
        Task.Factory.StartNew(() => Array.ForEach(steps, step => step()), TaskCreationOptions.LongRunning);

    private static void BuildContent(ResourceCatalog catalog) => DryRun.Build(catalog, root =>
    {
        foreach (var obstacle in root.GetAllInChildren<BreakableObstacle>(includeInactive: true))
            obstacle.CutAhead();
    });

    /// <summary>
    /// On a few threads, the longest first: the menu tune alone takes a third of a second, and the rest fit in beside it.
    /// </summary>
    private static void MakeSounds(ResourceCatalog catalog)
    {
        var clips = catalog.Paths
            .Where(path => path.StartsWith(GameDefines.AUDIO_DIRECTORY, StringComparison.Ordinal))
            .Select(catalog.Load<AudioClip>)
            .OfType<AudioClip>()
            .OrderByDescending(clip => clip.Length);
        Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = SoundMakers }, clip => clip.Prepare());
    }

    private static void CompileCode()
    {
        var methods = new[] { typeof(Run).Assembly, typeof(GameManager).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters
                && method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime) is false);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
