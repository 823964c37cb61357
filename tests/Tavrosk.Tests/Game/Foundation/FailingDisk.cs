namespace Tavrosk.Tests;

/// <summary>
/// Makes every write of the save fail until it is disposed, whoever runs the tests, by standing a file where the save's
/// folder is. What the folder held is put back as it was.
/// </summary>
internal sealed class FailingDisk : IDisposable
{
    private readonly string folder = Path.GetDirectoryName(GameDefines.SAVEDATA_FILENAME)!;

    public FailingDisk()
    {
        Directory.Move(folder, folder + ".kept");
        File.WriteAllText(folder, "");
    }

    public void Dispose()
    {
        File.Delete(folder);
        Directory.Move(folder + ".kept", folder);
    }
}
