using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavrosk.Desktop;

/// <summary>Plays a game in a window until the player, or the system, ends it.</summary>
public sealed unsafe class DesktopHost
{
    /// <summary>How often a minimised game looks whether a signal has asked it to end.</summary>
    private const int DozeMilliseconds = 250;

    private readonly Run run;
    private readonly GameWindow window;
    private readonly Speakers? speakers;
    private readonly Presence presence;
    private readonly FramePacer pacer = new();
    private volatile bool isEnding;

    private DesktopHost(Run run, GameWindow window, Speakers? speakers) =>
        (this.run, this.window, this.speakers, presence) = (run, window, speakers, new Presence(run));

    /// <summary>Returns the process's exit code.</summary>
    public static int Play(Launch launch, string[] arguments)
    {
        Task? warmUp = null;
        try
        {
            var settings = launch.Configure(SettingsReader.Read(AppContext.BaseDirectory) with
            {
                Language = Device.LanguageOf(CultureInfo.CurrentUICulture.Name),
                Arguments = arguments,
            });
            using var dataLock = DataLock.Take(settings.DataDirectory);
            // Begun once the data directory is this copy's, so that a copy that is turned away does not wait for it.
            warmUp = WarmUp.Begin(launch.Catalog);
            using var window = new GameWindow();
            using var run = new Run(launch.Catalog, settings, TimeProvider.System);
            run.Provide(dataLock);
            run.Provide<IBrowser>(new SystemBrowser());
            run.Provide(DiskQueue.InBackground(run));
            Log.Reported += Console.Error.WriteLine;
            // Opened once the run is there, so that a device that does not open is kept in the fault log.
            using var speakers = Speakers.Open();
            new DesktopHost(run, window, speakers).Play(launch.FirstScene);
            return 0;
        }
        catch (FatalException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            // Native libraries must not be unloaded under it. What failed in it fails again, and is reported, where it is used.
            if (warmUp is not null)
                Task.WaitAny(warmUp);
        }
    }

    private void Play(SceneDefinition firstScene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);
        run.Start(firstScene);

        var clock = Stopwatch.StartNew();
        var drawOrFail = window.Draw;
        var draw = () => run.Faults.Guard(drawOrFail);
        while (!isEnding)
        {
            if (presence.IsMinimised)
                SDL_WaitEventTimeout(null, DozeMilliseconds);
            else
                SDL_DelayNS((ulong)pacer.Rest(clock.Elapsed).TotalNanoseconds);
            ReadEvents();
            for (var due = pacer.TakeDue(clock.Elapsed); due > 0 && !presence.IsMinimised; due--)
            {
                run.Step(due == 1 ? draw : null);
                speakers?.Listen();
            }
            window.AcceptText(run.Input.TextReceiver is not null);
        }
        run.Quit();
    }

    private void End(PosixSignalContext signal) => signal.Cancel = isEnding = true;

    private void SetMinimised(bool isMinimised)
    {
        presence.SetMinimised(isMinimised);
        speakers?.SetPaused(isMinimised);
    }

    private void ReadEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isEnding = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    presence.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                default:
                    if (InputTranslator.Translate(happening, window.ScreenArea) is { } input)
                        run.Input.Push(input);
                    break;
            }
        }
    }
}
