namespace Tavrosk.Tests;

/// <summary>As the game's executable saves: the frame hands the record over, and the disk writes it in the background.</summary>
public sealed class BackgroundSaveTests : IDisposable
{
    private readonly ScratchDirectory directory = new();
    private readonly List<string> reports = [];

    public void Dispose() => directory.Dispose();

    [Fact]
    public void Of_a_quick_run_of_saves_the_newest_is_kept_and_a_disk_that_fails_is_told_once()
    {
        using (var host = Launch())
        {
            foreach (var coins in Enumerable.Range(1, 300))
            {
                SaveData.Instance.Money = coins;
                SaveManager.Save();
            }
            host.Quit();
        }
        using (var host = Launch())
        {
            Assert.Equal(300, SaveData.Instance.Money);
            // The virtual clock outruns the disk's thread, which would take the frames' writes as one. A second of play gives
            // the disk time for each, so that every look fails on its own.
            using (new FailingDisk())
            {
                foreach (var coins in Enumerable.Range(1, 120))
                {
                    SaveData.Instance.Money = coins;
                    host.Step();
                    host.Run.State<DiskQueue>().Finish();
                }
                host.Quit();
            }
        }

        Assert.Single(reports);
        using (Launch())
            Assert.Equal(300, SaveData.Instance.Money);
    }

    private HeadlessHost Launch()
    {
        var host = new HeadlessHost(new ResourceCatalog(), directory.Settings(), new VirtualClock());
        host.Run.Provide(DiskQueue.InBackground(host.Run));
        Log.Reported += reports.Add;
        new SceneObject("SaveManager").Add<SaveManager>();
        host.Step();
        return host;
    }
}
