namespace Tavrosk.Tests;

/// <summary>Launches the save manager alone on a scratch data directory, as often as a story needs, and hears what it reports.</summary>
public abstract class SaveLaunches : IDisposable
{
    protected readonly ScratchDirectory directory = new();
    protected readonly List<string> reports = [];
    protected HeadlessHost? host;

    protected string SavePath => directory.Path + "/Data/Save";

    /// <summary>What the next launch plays with.</summary>
    protected Settings Settings { get; set; }

    protected SaveLaunches() => Settings = directory.Settings();

    public void Dispose()
    {
        host?.Dispose();
        directory.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="beforeTheSave">What happens once the data directory is held, and before the save is opened.</param>
    protected SaveData Launch(Action? beforeTheSave = null)
    {
        host?.Dispose();
        host = new HeadlessHost(new ResourceCatalog(), Settings, new VirtualClock());
        beforeTheSave?.Invoke();
        Log.Reported += reports.Add;
        new SceneObject("SaveManager").Add<SaveManager>();
        host.Step();
        return SaveData.Instance;
    }
}
