/*
 * Builds drum strokes from a Track's noise, tones and strikes, all layered at the cursor without
 * moving it. Beat sequences any of them through Repeat, which puts the cursor back afterwards, so
 * several patterns can be laid over the same bars.
 */
using static Tavrosk.Content.Sounds.Envelope;

namespace Tavrosk.Content.Sounds;

internal static class Drums
{
    extension(Track track)
    {
        public Track Kick(float gain) => track.Thump(150, 0.22f, gain).Crack(1800, gain * 0.12f);

        public Track Snare(float gain) =>
            track.Noise(Pass.Band, 3400, Hit(0.19f), gain).Tone(Timbre.Pure, (240, 170), Hit(0.1f), gain * 0.6f);

        public Track HiHat(float gain) => track.Noise(Pass.Band, 9000, Hit(0.07f), gain, resonance: 1.5f);

        public Track Cymbal(float gain) =>
            track.Noise(Pass.Band, (7500, 5500), Hit(1.6f), gain).Strike(Resonator.Iron, 1650, 0.8f, gain * 0.15f);

        /// <summary>Beats evenly through a pattern from the cursor: "X" is a full stroke, "x" a light one, "." a rest.</summary>
        public Track Beat(string pattern, float over, Func<float, Track> drum, float gain) =>
            track.Repeat(pattern.Length, over, along =>
        {
            // Undoes Repeat's division by the length; a bare cast could truncate a product just
            // below a whole number to the previous stroke.
            var stroke = pattern[(int)MathF.Round(along * pattern.Length)];
            if (stroke != '.')
                drum(stroke == 'X' ? gain : gain * 0.45f);
        });
    }
}
