using Tavrosk.Content;

namespace Tavrosk.Playtest;

/// <summary>An empty scene with the game's content at hand, for trying one thing by itself.</summary>
public sealed class Sandbox : HeadlessHost
{
    private readonly ScratchDirectory directory;

    public Sandbox(int seed = 1, ResourceCatalog? catalog = null) : this(new ScratchDirectory(), seed, catalog) { }

    private Sandbox(ScratchDirectory directory, int seed, ResourceCatalog? catalog)
        : base(catalog ?? GameContent.Catalog, directory.Settings(seed), new VirtualClock()) => this.directory = directory;

    public override void Dispose()
    {
        using (directory)
            base.Dispose();
    }
}
