using System.Runtime.CompilerServices;
using Tavrosk.Content;
using Tavrosk.Content.Scenes;

namespace Tavrosk.Playtest;

/// <summary>The real game with its real content, played without a window by someone who has only a finger and keys.</summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly ScratchDirectory directory = new();
    private readonly VirtualClock clock = new();
    private readonly Settings settings;
    private readonly SceneDefinition firstScene;
    private readonly HostMaker makeHost;

    private Playthrough(int seed, Func<Settings, Settings>? configure, SceneDefinition firstScene, HostMaker? makeHost = null)
    {
        this.firstScene = firstScene;
        this.makeHost = makeHost ?? ((given, time) => new HeadlessHost(GameContent.Catalog, given, time));
        settings = directory.Settings(seed);
        settings = configure?.Invoke(settings) ?? settings;
        Boot();
    }

    internal delegate HeadlessHost HostMaker(Settings settings, VirtualClock clock);

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>Starts the game as a new player would find it.</summary>
    public static Playthrough Launch(int seed = 1, Func<Settings, Settings>? configure = null) =>
        new(seed, configure, FirstScene.Definition);

    /// <summary>Starts one of the developers' test scenes in the game's place.</summary>
    public static Playthrough Launch(TestScene scene) => new(seed: 1, scene.Configure, scene.Definition);

    internal static Playthrough LaunchOn(HostMaker makeHost) => new(seed: 1, null, FirstScene.Definition, makeHost);

    /// <summary>Quits, stays away for a while, and starts again with whatever was saved.</summary>
    public Playthrough Relaunch(TimeSpan after = default)
    {
        Host.Quit();
        Host.Dispose();
        clock.Advance(after);
        Boot();
        return this;
    }

    /// <summary>Ends the game as a kill does, without a word to it, and starts again with whatever had reached the disk.</summary>
    public Playthrough Kill()
    {
        Host.Dispose();
        Boot();
        return this;
    }

    public Playthrough Wait(double seconds)
    {
        Host.Seconds(seconds);
        return this;
    }

    public Playthrough WaitUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Host.Until(condition, seconds) ? this : throw new TimeoutException($"Waited {seconds} s in vain for {what}.");

    public Playthrough Press(Vector2 position) => Send(new FingerChanged(position, IsDown: true));

    public Playthrough MoveTo(Vector2 position) => Send(new FingerMoved(position));

    public Playthrough Release() => Send(new FingerChanged(Finger.Position, IsDown: false));

    public Playthrough Click(Vector2 position) => Press(position).Release();

    public Playthrough Tap(Key key) => Send(new KeyChanged(key, IsDown: true)).Send(new KeyChanged(key, IsDown: false));

    /// <summary>Gives the game one event, and the frame in which it sees it.</summary>
    public Playthrough Send(InputEvent happening)
    {
        Host.Run.Input.Push(happening);
        Host.Step();
        return this;
    }

    public void Dispose()
    {
        using (directory)
            Host.Dispose();
    }

    private void Boot()
    {
        Host = makeHost(settings, clock);
        Host.Start(firstScene);
        Host.Frames(2);
    }
}
