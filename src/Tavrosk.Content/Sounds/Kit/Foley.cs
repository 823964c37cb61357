using static Tavrosk.Content.Sounds.Envelope;

namespace Tavrosk.Content.Sounds;

/// <summary>The everyday noises that recipes are put together from.</summary>
internal static class Foley
{
    extension(Track track)
    {
        /// <summary>The weight of a blow: a low tone that drops.</summary>
        public Track Thump(float hertz, float seconds, float gain = 1) =>
            track.Tone(Timbre.Pure, (hertz, hertz * 0.45f, hertz * 0.33f), Hit(seconds), gain);

        /// <summary>The first instant of a blow.</summary>
        public Track Crack(float hertz, float gain = 1) => track.Noise(Pass.Band, hertz, Hit(0.035f), gain);

        /// <summary>Hits a thing: the blow, and its ring.</summary>
        public Track Knock(Resonator thing, float hertz, float seconds, float gain = 1) =>
            track.Crack(Math.Min(hertz * 5, 6000), gain * 0.7f).Strike(thing, hertz, seconds, gain);

        /// <summary>Pieces of a thing land one after another, each at a pitch of its own.</summary>
        public Track Debris(Resonator thing, float hertz, float ring, int pieces, float over, float gain = 0.6f) =>
            track.Scatter(pieces, over, strength => track.Knock(thing, hertz * track.Between(0.6f, 1.6f), ring, gain * strength));

        /// <summary>Many tiny snaps: splinters, gravel, straw or sparks.</summary>
        public Track Crackle(float hertz, int snaps, float over, float gain = 0.6f) => track.Scatter(snaps, over, strength =>
            track.Noise(Pass.Band, hertz * track.Between(0.5f, 1.6f), Hit(0.02f), gain * strength, resonance: 2));

        /// <summary>Something wet: a slap, and drops after it.</summary>
        public Track Splat(float gain = 1) => track
            .Noise(Pass.Band, (2400, 450), Hit(0.25f), gain, resonance: 2.5f)
            .Scatter(10, 0.35f, strength => track.Bubble(track.Between(350, 1100), gain * strength / 2));

        public Track Bubble(float hertz, float gain = 1) => track.Tone(Timbre.Pure, (hertz, hertz * 2.2f), Hit(0.07f), gain);

        public Track Whoosh(Glide hertz, float rise, float fall, float gain = 1) =>
            track.Noise(Pass.Band, hertz, Swell(rise, fall), gain, resonance: 2);

        /// <summary>A bullet sings off something hard.</summary>
        public Track Ricochet(float hertz, float gain = 0.3f) =>
            track.Tone(Timbre.Pure, (hertz, hertz * 0.4f), new Envelope(0.03f, 0.08f, 0.4f), gain,
                warble: 0.03f, warbleHertz: 55);

        /// <summary>A crack, a low body and a tail that rumbles on for <paramref name="seconds"/>.</summary>
        public Track Boom(float hertz, float seconds) => track
            .Crack(2800, 1.2f)
            .Thump(hertz, seconds * 0.45f, 1.5f)
            .Noise(Pass.Low, (hertz * 32, hertz * 6, hertz * 2), Hit(seconds * 0.5f), 1.1f)
            .Noise(Pass.Low, (hertz * 5, hertz), new Envelope(0.03f, 0, seconds), 0.6f);

        /// <summary>A small steel part snaps into place.</summary>
        public Track Latch(float hertz, float gain = 1) =>
            track.Knock(Resonator.Iron, hertz, 0.07f, gain).Thump(hertz / 4, 0.05f, gain / 2);

        /// <summary>Steel slides on steel.</summary>
        public Track Slide(Glide hertz, float seconds) =>
            track.Noise(Pass.Band, hertz, Swell(seconds * 0.8f, seconds * 0.2f), 0.3f, resonance: 4);

        /// <summary>A handful of coins.</summary>
        public Track Coins(int count, float over) => track.Debris(Resonator.Glass, 3600, 0.22f, count, over, gain: 0.4f);

        /// <summary>Faint high bells, all in one key.</summary>
        public Track Sparkle(float over) => track.Scatter(12, over, strength =>
            track.Strike(Resonator.Chime, Notes.Hertz("CDEGA"[(int)track.Between(0, 4.99f)] + "7"), 0.3f, 0.25f * strength));
    }
}
