/*
 * Registers readers for the embedded text tables and the JSON configuration. Each type name in
 * Tables serves as both catalogue key and file name, so renaming a type means renaming its CSV.
 */
namespace Tavrosk.Content.Tables;

/// <summary>The text resources, which are files beside this one.</summary>
public static class TableContent
{
    private static readonly string[] Tables =
    [
        nameof(TrophyData), nameof(WeaponData), nameof(LevelData),
        nameof(LanguageData), nameof(WeaponSizeData), nameof(WeaponLevelUpData),
    ];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var table in Tables)
            catalog.Add(GameDefines.TABLE_DIRECTORY + table, () => Read(table + ".csv"));
        catalog.Add(ConfigManager.ResourcePath, () => Read("ConfigData.json"));
    }

    private static string Read(string fileName)
    {
        // The name must match the manifest exactly, including case; a missing resource gives null,
        // and StreamReader throws.
        using var reader = new StreamReader(typeof(TableContent).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }
}
