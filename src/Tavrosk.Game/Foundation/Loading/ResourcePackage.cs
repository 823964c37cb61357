using System.IO.Compression;
using System.Text;

namespace Tavrosk.Game;

/// <summary>
/// A zip file of named assets, read whole. An asset comes as a <c>byte[]</c> or, taken as UTF-8, as a <c>string</c>.
/// </summary>
public sealed class ResourcePackage
{
    private readonly Dictionary<string, byte[]> assets = [];

    /// <summary>Null when the file is missing or no zip. Safe to call on any thread.</summary>
    public static ResourcePackage? Open(string? file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var package = new ResourcePackage();
            using var archive = ZipFile.OpenRead(file);
            foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
            {
                using var content = entry.Open();
                using var bytes = new MemoryStream();
                content.CopyTo(bytes);
                package.assets[entry.FullName] = bytes.ToArray();
            }
            return package;
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    public T? Load<T>(string name) where T : class =>
        assets.TryGetValue(name, out var bytes) ? bytes as T ?? Encoding.UTF8.GetString(bytes) as T : null;

    public T[] LoadAll<T>() where T : class => [.. assets.Keys.Select(Load<T>).OfType<T>()];

    /// <summary>Lets go of the assets, even for those who still hold the package.</summary>
    public void DeleteAssets() => assets.Clear();
}
