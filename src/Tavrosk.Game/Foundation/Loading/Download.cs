using System.Net;
using System.Net.Http.Headers;

namespace Tavrosk.Game;

/// <summary>
/// Fetches a file on a thread of its own, starting at once. The callback runs on that thread, and only for a whole file.
/// </summary>
public sealed class Download
{
    private const int BlockSize = 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(100_000);

    public readonly Thread thread;
    public volatile float progress;

    /// <summary>The whole file is there.</summary>
    public volatile bool isDone;

    private readonly CancellationTokenSource stop = new();
    private readonly Dispatcher dispatcher = Run.Current.Dispatcher;
    private readonly bool logsBlocks = Log.Enabled;

    /// <param name="desDir">The file to write.</param>
    /// <param name="isSupportResume">Takes what the file already holds for the start of the download.</param>
    public Download(string url, string desDir, bool isSupportResume, Action? callback)
    {
        thread = new Thread(() => Work(url, desDir, isSupportResume, callback)) { IsBackground = true };
        thread.Start();
    }

    /// <summary>Set it to end the download. What has arrived stays in the file.</summary>
    public bool isStop
    {
        get => stop.IsCancellationRequested;
        set
        {
            if (value)
                stop.Cancel();
        }
    }

    /// <summary>Why the download ended unfinished, unless it was stopped.</summary>
    public Exception? Failure { get; private set; }

    private void Work(string url, string path, bool resume, Action? callback)
    {
        try
        {
            Fetch(url, path, resume).GetAwaiter().GetResult();
            (progress, isDone) = (1, true);
            callback?.Invoke();
        }
        catch (OperationCanceledException) when (isStop)
        {
            // Asked for, so no failure.
        }
        catch (Exception failure)
        {
            // Anything that left this thread would end the process.
            Failure = failure;
            dispatcher.Post(() => Log.Error(failure.ToString()));
        }
    }

    private async Task Fetch(string url, string path, bool resume)
    {
        using var file = new FileStream(path, resume ? FileMode.OpenOrCreate : FileMode.Create, FileAccess.Write);
        using var client = new HttpClient { Timeout = Patience };
        using var head = await client.SendAsync(new HttpRequestMessage(HttpMethod.Head, url), stop.Token);
        var length = head.EnsureSuccessStatusCode().Content.Headers.ContentLength
                     ?? throw new IOException("The server did not tell the file's length.");
        if (file.Length == length)
            return;

        // A file that is longer than the download cannot be its start.
        var start = file.Length < length ? file.Length : 0;
        using var response = await Request(client, url, start);
        if (response.StatusCode == HttpStatusCode.PartialContent && response.Content.Headers.ContentRange?.From == start)
        {
            await Copy(response, file, start, length);
        }
        else if (response.StatusCode is HttpStatusCode.PartialContent or HttpStatusCode.RequestedRangeNotSatisfiable)
        {
            using var whole = await Request(client, url, start: null);
            await Copy(whole, file, 0, length);
        }
        else
        {
            await Copy(response, file, 0, length);
        }
    }

    private Task<HttpResponseMessage> Request(HttpClient client, string url, long? start) => client.SendAsync(
        new HttpRequestMessage(HttpMethod.Get, url)
        {
            Headers = { Range = start is null ? null : new RangeHeaderValue(start, null) },
        },
        HttpCompletionOption.ResponseHeadersRead,
        stop.Token);

    private async Task Copy(HttpResponseMessage response, FileStream file, long start, long length)
    {
        using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stop.Token);
        file.SetLength(start);
        file.Position = start;
        var block = new byte[BlockSize];
        while (await body.ReadAsync(block, stop.Token).AsTask().WaitAsync(Patience) is > 0 and var size)
        {
            file.Write(block, 0, size);
            // Only a download that has ended well may show 1.
            progress = Math.Min((float)file.Position / length, MathF.BitDecrement(1));
            if (logsBlocks)
                dispatcher.Post(() => Log.Info($"{size}"));
        }
        if (file.Position != length)
            throw new IOException("The server sent a file of another length than it had announced.");
    }
}
