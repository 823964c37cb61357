using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavrosk.Desktop;

/// <summary>Plays the mixer's signal on the default audio device.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockLength = 512 * Mixer.Channels;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        mixerHandle = GCHandle.Alloc(mixer);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }

    /// <summary>Null where no device opens: the game then runs silent, and says why.</summary>
    public static Speakers? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent(SDL_GetError());
        var speakers = new Speakers();
        if (speakers.stream is null)
        {
            var reason = SDL_GetError();
            speakers.Dispose();
            return Silent(reason);
        }

        speakers.SetPaused(false);
        return speakers;
    }

    /// <summary>Call after every frame of the game.</summary>
    public void Listen() => mixer.Listen();

    /// <summary>Holds all sound where it is, for as long as the game itself stands still.</summary>
    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    private static Speakers? Silent(string? reason)
    {
        Log.Report($"No sound device could be opened, so the game plays without sound: {reason}");
        return null;
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockLength];
        for (; bytesNeeded > 0; bytesNeeded -= BlockLength * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
