namespace Tavrosk.Content.Sounds;

/// <summary>How loud a clip's loudest moment is, in decibels below full scale. Clips of one kind are equally loud.</summary>
internal enum Loudness { Blast = -13, Call = -16, Effect = -18, Music = -20, Detail = -23, Background = -26 }

/// <summary>How to make one clip.</summary>
internal sealed record Recipe(float Seconds, Loudness Loudness, Action<Track> Lay, bool Loops = false)
{
    public static Recipe Blast(float seconds, Action<Track> lay) => new(seconds, Loudness.Blast, lay);

    public static Recipe Effect(float seconds, Action<Track> lay) => new(seconds, Loudness.Effect, lay);

    public static Recipe Detail(float seconds, Action<Track> lay) => new(seconds, Loudness.Detail, lay);

    public static Recipe Loop(float seconds, Loudness loudness, Action<Track> lay) => new(seconds, loudness, lay, Loops: true);

    public AudioClip ToClip(string name) => new(name, (int)MathF.Round(Seconds * AudioClip.SampleRate), samples =>
    {
        // A string's hash code changes from launch to launch, and the clip must not.
        var track = new Track(samples, Loops, seed: name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        Lay(track);
        track.Master((float)Loudness);
    });
}

/// <summary>A family of clips, by their ids.</summary>
internal sealed class RecipeBook : Dictionary<AudioType, Recipe>;
