using System.IO.Compression;

namespace Tavrosk.Game;

/// <summary>
/// Extracts an archive on a thread of its own, starting at once. The callback runs on that thread, and only on success.
/// </summary>
public sealed class ZipManager
{
    public readonly string Name;
    public readonly string Path;
    public readonly Action? CallBack;
    public readonly Thread thread;

    private readonly Dispatcher dispatcher = Run.Current.Dispatcher;

    /// <param name="name">The archive's file.</param>
    /// <param name="path">The directory to fill. An entry that would land outside it fails the extraction.</param>
    public ZipManager(string name, string path, Action? callback)
    {
        (Name, Path, CallBack) = (name, path, callback);
        thread = new Thread(Extract) { IsBackground = true };
        thread.Start();
    }

    public Exception? Failure { get; private set; }

    private void Extract()
    {
        try
        {
            ZipFile.ExtractToDirectory(Name, Path, overwriteFiles: true);
            dispatcher.Post(() => Log.Info("解压成功"));
            CallBack?.Invoke();
        }
        catch (Exception failure)
        {
            // Thrown on from this thread, it would end the process.
            Failure = failure;
            dispatcher.Post(() => Log.Error(failure.ToString()));
        }
    }
}
