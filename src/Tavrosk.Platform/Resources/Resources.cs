/*
 * Both lookups throw when the thread has no current run; a resource of another type counts as
 * missing.
 */
namespace Tavrosk.Platform;

/// <summary>Loads from the current run's catalog.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => Run.Current.Catalog.Load<T>(path);

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
