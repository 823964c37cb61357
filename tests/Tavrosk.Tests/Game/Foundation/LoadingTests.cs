/*
 * Exercises the code that brings content in: downloads, archive extraction, asset packages and
 * serialised objects. A LoopbackServer plays the remote side, with Answer choosing its behaviour,
 * and Zip builds the archives that stand for downloads and packages. All files lie in the data
 * directory of the sandbox, which is disposed after each test. Work on other threads is joined or
 * awaited before its results are asserted.
 */
using System.IO.Compression;
using System.Net;

namespace Tavrosk.Tests;

public sealed class LoadingTests : IDisposable
{
    /// <summary>
    /// The pattern repeats only every 251 bytes, so bytes written at a wrong offset show up: offset
    /// 2000 holds 243, while offset 7 holds 7.
    /// </summary>
    private static readonly byte[] Content = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i % 251))];

    private readonly Sandbox sandbox = new();
    /// <summary>
    /// Field initialisers run in the order written, so the sandbox is made before the current
    /// settings are read here.
    /// </summary>
    private readonly string folder = Settings.Current.DataDirectory;

    public enum Server { HonoursRanges, IgnoresRanges, SendsAnotherRange, BreaksOff, Fails }

    [Theory]
    [InlineData(Server.HonoursRanges, 2000, true)]
    [InlineData(Server.HonoursRanges, 9000, true)]
    [InlineData(Server.IgnoresRanges, 2000, true)]
    [InlineData(Server.SendsAnotherRange, 2000, true)]
    [InlineData(Server.BreaksOff, 0, false)]
    [InlineData(Server.Fails, 2000, false)]
    public void A_download_reports_completion_only_with_the_whole_file(Server behaviour, int bytesAtHand, bool completes)
    {
        using var server = new LoopbackServer((request, response) => Answer(behaviour, request, response));
        var file = folder + "/file";
        // Two copies give 10000 bytes to take from, so 9000 makes a file longer than the real one,
        // while 2000 makes a true beginning of it.
        File.WriteAllBytes(file, [.. Content.Concat(Content).Take(bytesAtHand)]);
        var wasCalled = false;

        var download = new Download(server.Address, file, isSupportResume: true, () => wasCalled = true);
        download.thread.Join();

        Assert.Equal((completes, completes, completes), (wasCalled, download.isDone, download.progress == 1));
        // Both failures leave exactly the first 2000 bytes: those that arrived before the break,
        // or those at hand before the error, whose body must not be added.
        Assert.Equal(completes ? Content : Content[..2000], File.ReadAllBytes(file));
    }

    [Fact]
    public void Stopping_ends_a_download_that_waits_for_its_server()
    {
        var silence = new TaskCompletionSource();
        using var server = new LoopbackServer((_, _) => silence.Task.Wait());
        var download = new Download(server.Address, folder + "/file", isSupportResume: false, null);
        // The request must have reached the server before the stop, or the download would not yet
        // be waiting for an answer.
        LoopbackServer.Await(sandbox, () => !server.Requests.IsEmpty);

        download.isStop = true;
        download.thread.Join();
        // The server is released only after the join, so it is the stop and not an answer that
        // ended the thread. A stop counts neither as done nor as a failure.
        silence.SetResult();

        Assert.Equal((false, null), (download.isDone, download.Failure));
    }

    [Theory]
    [InlineData("inner/note", true)]
    [InlineData("../note", false)]
    public void An_archive_is_extracted_only_into_its_directory(string entry, bool succeeds)
    {
        var wasCalled = false;
        new ZipManager(Zip("archive", (entry, "hello")), folder + "/out", () => wasCalled = true).thread.Join();

        // For "../note" the combined path is the note beside "out", so its absence shows that
        // nothing was written outside.
        Assert.Equal((succeeds, succeeds), (wasCalled, File.Exists(Path.Combine(folder, "out", entry))));
    }

    [Fact]
    public void Packages_load_with_their_dependencies_even_in_a_circle_but_never_from_outside()
    {
        AssetManager.defaultPath = Directory.CreateDirectory(folder + "/packages").FullName + "/";
        // The manifest makes tanks and paint need each other, and has tanks also name an archive
        // that does exist, but above the package directory.
        Zip("packages/ANDROID", ("AssetBundleManifest", """{"tanks":["paint","../secret"],"paint":["tanks"]}"""));
        Zip("packages/tanks", ("motto", "Onward"));
        Zip("packages/paint", ("colour", "green"));
        Zip("secret", ("key", "1234"));
        AssetManager.InitManifest();

        Assert.Equal("Onward", AssetManager.LoadAssetFromAssetBundle<string>("tanks/motto"));
        Assert.Equal(["paint", "tanks"], AssetManager.assetBundleDic.Keys);
        Assert.Null(AssetManager.LoadAllAssetsFromAssetBundle<string>(folder + "/secret"));

        // With everything unloaded, the asynchronous load of paint must bring in tanks too, hence
        // the count of 2.
        AssetManager.UnloadAllAssetBundle(deleteLoadedAssets: true);
        string? colour = null;
        GameObjectPool.Instance.StartRoutine(AssetManager.LoadAssetFromAssetBundleAsync<string>("paint/colour",
            text => colour = text));
        LoopbackServer.Await(sandbox, () => colour is not null);
        Assert.Equal(("green", 2), (colour, AssetManager.assetBundleDic.Count));
    }

    [Fact]
    public void A_serialised_object_comes_back_as_the_asked_type_whatever_its_bytes_name()
    {
        var serialiser = new BinarySerialize();
        Assert.Null(serialiser.Deserialize<LevelSaveInfo>(folder + "/row"));

        serialiser.Serialize(folder + "/row", new LevelSaveInfo { PoleActionList = [4, -1] });

        Assert.Equal([4, -1], serialiser.Deserialize<LevelSaveInfo>(folder + "/row")!.PoleActionList);
        // The bytes name another type, which must be ignored in favour of the one asked for.
        Assert.IsType<LevelSaveInfo>(
            serialiser.DeserializeFromMemory<LevelSaveInfo>("""{"$type":"System.Diagnostics.Process"}"""u8.ToArray()));
    }

    public void Dispose() => sandbox.Dispose();

    private static void Answer(Server behaviour, HttpListenerRequest request, HttpListenerResponse response)
    {
        // HEAD announces all 5000 bytes whatever the behaviour, so a GET that ends at 2000 can be
        // recognised as short.
        if (request.HttpMethod == "HEAD")
        {
            response.ContentLength64 = Content.Length;
            return;
        }
        var start = 0;
        if (request.Headers["Range"] is { } range && behaviour is Server.HonoursRanges or Server.SendsAnotherRange)
        {
            // Only a request from byte 2000 is resumed there; another range is answered from 0.
            // SendsAnotherRange starts at 7, and its Content-Range header says so.
            start = behaviour == Server.SendsAnotherRange ? 7 : range == "bytes=2000-" ? 2000 : 0;
            response.StatusCode = 206;
            response.Headers["Content-Range"] = $"bytes {start}-4999/5000";
        }
        if (behaviour == Server.Fails)
            response.StatusCode = 500;
        response.OutputStream.Write(behaviour == Server.BreaksOff ? Content[..2000] : Content[start..]);
    }

    /// <summary>
    /// Each name can be used once per test, as creating an archive over an existing file throws.
    /// The writer is disposed before the archive, so the text is in its entry and the file complete
    /// when the caller gets the path.
    /// </summary>
    private string Zip(string name, (string Name, string Text) entry)
    {
        var file = Path.Combine(folder, name);
        using var archive = ZipFile.Open(file, ZipArchiveMode.Create);
        using var writer = new StreamWriter(archive.CreateEntry(entry.Name).Open());
        writer.Write(entry.Text);
        return file;
    }
}
