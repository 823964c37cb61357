using System.Runtime.InteropServices;
using static Tavrosk.Game.AudioType;

namespace Tavrosk.Content.Sounds;

/// <summary>The commander on the radio. The words are the files in Speech, which tools/make-call-outs.sh records.</summary>
internal static class CallOuts
{
    // The script writes nothing but 16-bit mono at this rate, behind the plain WAV header.
    private const int SampleRate = 11025;
    private const int HeaderLength = 44;

    /// <summary>The radio opens with a click before the words, and closes with a burst of static after them.</summary>
    private const float Opening = 0.03f, Closing = 0.1f;

    private static readonly AudioType[] Spoken =
    [
        VO_1POINT, VO_2POINT, VO_3POINT, VO_4POINT, VO_5POINT, VO_6POINT, VO_7POINT, VO_8POINT, VO_9POINT, VO_10POINT,
        VO_g1, VO_g2, VO_g3, VO_g4, VO_g5, Ready, Go, FINISH,
    ];

    public static Dictionary<AudioType, Recipe> Recipes => Spoken.ToDictionary(id => id, id => OverTheRadio(Read($"{id}.wav")));

    private static Recipe OverTheRadio(short[] words)
    {
        var spoken = Opening + (float)words.Length / SampleRate;
        return new Recipe(spoken + Closing, Loudness.Call, t => t
            .Crack(1900, 0.2f).Noise(Pass.Band, 1800, Envelope.Held(spoken), 0.015f, resonance: 1.5f)
            .At(Opening).Recording(words, SampleRate)
            .At(spoken).Noise(Pass.Band, 2200, new Envelope(0.005f, 0.04f, 0.05f), 0.1f, resonance: 1.5f));
    }

    private static short[] Read(string file)
    {
        using var stream = typeof(CallOuts).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException(null, file);
        var words = new short[(stream.Length - HeaderLength) / sizeof(short)];
        stream.Position = HeaderLength;
        stream.ReadExactly(MemoryMarshal.AsBytes(words.AsSpan()));
        return words;
    }
}
