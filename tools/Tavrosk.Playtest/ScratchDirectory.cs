namespace Tavrosk.Playtest;

/// <summary>A data directory of its own for a game that nobody will want to resume.</summary>
public sealed class ScratchDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tavrosk-").FullName;

    public Settings Settings(int seed = 1) => new()
    {
        DataDirectory = Path,
        SaveKey = "0123456789abcdef0123456789abcdef",
        ConfigKey = "0123456789abcdef",
        Seed = seed,
    };

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
