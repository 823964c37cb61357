using static Tavrosk.Content.Sounds.Envelope;

namespace Tavrosk.Content.Sounds;

/// <summary>Plays one note at the track's cursor.</summary>
internal delegate Track Instrument(Track track, float hertz, float seconds, float gain);

/// <summary>Written music, and a toy band to play it.</summary>
internal static class Notes
{
    public static Track Horn(Track track, float hertz, float seconds, float gain) => track
        .Tone(Timbre.Brass, hertz, Held(seconds * 0.8f), gain * 0.5f, warble: 0.004f)
        .Tone(Timbre.Hollow, hertz * 1.004f, Held(seconds * 0.7f), gain * 0.15f);

    public static Track Bell(Track track, float hertz, float seconds, float gain) =>
        track.Strike(Resonator.Chime, hertz, 0.45f + seconds, gain);

    public static Track Mallet(Track track, float hertz, float seconds, float gain) =>
        track.Strike(Resonator.Marimba, hertz, 0.2f + seconds, gain);

    public static Track Tuba(Track track, float hertz, float seconds, float gain) =>
        track.Tone(Timbre.Round, hertz, new Envelope(0.008f, seconds * 0.55f, 0.2f), gain);

    /// <summary>The pitch of a note such as "A4" or "F#5".</summary>
    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        const int concertA = 57;
        return 440 * MathF.Pow(2, (semitone - concertA) / 12f);
    }

    /// <summary>
    /// Plays from the cursor, one word of the score every <paramref name="step"/> seconds: a note, a chord such as "C4+E4",
    /// "-" to hold the last one or "." to rest.
    /// </summary>
    public static Track Play(this Track track, Instrument instrument, float step, string score, float gain = 1)
    {
        var words = score.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return track.Repeat(words.Length, words.Length * step, along =>
        {
            var place = (int)MathF.Round(along * words.Length);
            if (words[place] is "-" or ".")
                return;
            var steps = 1 + words.Skip(place + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[place].Split('+'))
                instrument(track, Hertz(note), steps * step, gain);
        });
    }
}
