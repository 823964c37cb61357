/*
 * Renders audio without a sound device and checks the samples themselves. Start puts a steady clip
 * of 0.5 on a new object and plays it; Hear then steps the sandbox frame by frame, lets the mixer
 * take in the sources and collects what it renders for each ear. Since the clip is constant, a
 * sample's value is the gain times 0.5, and counting loud samples gives the time played.
 */
namespace Tavrosk.Tests;

public sealed class MixerTests : IDisposable
{
    private const int SamplesPerFrame = AudioClip.SampleRate / 60;

    private readonly Sandbox sandbox = new();
    private readonly Mixer mixer = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 0.25)]
    [InlineData(0.5f, 1)]
    public void A_clip_lasts_as_long_as_its_pitch_says_whatever_the_time_scale(float pitch, double seconds)
    {
        // Slowed game time must not stretch the sound: at pitch 2 the half second clip still lasts
        // 0.25 seconds, not ten times that.
        Time.Scale = 0.1f;
        var source = Start(new AudioSource { Pitch = pitch });

        var heard = Hear(seconds - 0.05).Left;
        Assert.Equal([source], AudioSource.Playing);
        heard.AddRange(Hear(0.2).Left);

        Assert.Empty(AudioSource.Playing);
        Assert.Equal(seconds, (double)heard.Count(sample => sample > 0.25f) / AudioClip.SampleRate, 0.001);
    }

    [Fact]
    public void A_loop_plays_without_a_gap_and_fades_when_its_object_is_switched_off()
    {
        var source = Start(new AudioSource { Loop = true, Volume = 0.5f });
        Assert.All(Hear(1.2).Left, sample => Assert.Equal(0.25f, sample, 0.001f));

        source.Owner.SetActive(false);
        var fade = Hear(0.05).Left;

        Assert.Equal((0.25, 0), (Math.Round(fade[0], 2), fade[^1]));
        // No sample may drop by more than 0.002 from the one before, as a sudden cut from 0.25 to
        // 0 would be heard as a click.
        Assert.All(fade.Zip(fade.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.002f));
    }

    [Fact]
    public void A_paused_source_keeps_its_place_and_a_restarted_one_does_not()
    {
        var source = Start(new AudioSource());
        Hear(0.3);

        source.Pause();
        Assert.Equal(0, Hear(1).Left[^1]);
        source.Resume();
        // 0.3 seconds before the pause and 0.15 after it make 0.45, just short of the clip's end
        // at 0.5.
        Assert.Equal(0.5f, Hear(0.15).Left[^1], 0.001f);

        source.Play();
        // Counted on from 0.45, another 0.4 seconds would have run past the end; only a source
        // that began again still sounds here, and it falls silent within the next 0.15.
        Assert.Equal(0.5f, Hear(0.4).Left[^1], 0.001f);
        Assert.Equal(0, Hear(0.15).Left[^1]);
    }

    [Theory]
    [InlineData(0, 0, -5, 1, 0.5f, 0.5f)]
    [InlineData(0, 0, -40, 1, 0.125f, 0.125f)]
    [InlineData(-5, 0, 0, 1, 0.15f, 0.5f)]
    [InlineData(-40, 0, 0, 0, 0.5f, 0.5f)]
    public void A_placed_sound_comes_from_where_the_camera_has_it(float x, float y, float z, float blend, float left, float right)
    {
        // The camera is turned half round, so negative z lies ahead of it and negative x to its
        // right. That is why the third case is louder on the right, and why the last, with a blend
        // of 0, ignores its distance altogether.
        new SceneObject("Camera").Add<Camera>().Transform.Angles = new Vector3(0, 180, 0);
        Start(new AudioSource { SpatialBlend = blend }).Transform.Position = new Vector3(x, y, z);

        var heard = Hear(0.1);

        Assert.Equal(left, heard.Left[^1], 0.001f);
        Assert.Equal(right, heard.Right[^1], 0.001f);
    }

    [Fact]
    public void A_salvo_does_not_clip_and_the_volume_comes_back_after_it()
    {
        Start(new AudioSource { Loop = true });
        for (var i = 0; i < 14; i++)
            Start(new AudioSource());

        var heard = Hear(1.5).Left;

        // Fifteen sources at 0.5 add up to 7.5, which has to be held under the ceiling. The
        // fourteen single ones end after half a second, and the loop must then be back at its full
        // 0.5.
        Assert.InRange(heard.Max(), 0.9f, Mixer.Ceiling);
        Assert.Equal(0.5f, heard[^1], 0.001f);
    }

    /// <summary>Plays half a second at a steady 0.5, in which every change of gain shows plainly.</summary>
    private static AudioSource Start(AudioSource source)
    {
        source.Clip = new AudioClip("Steady", AudioClip.SampleRate / 2, samples => Array.Fill(samples, 0.5f));
        source.Clip.Prepare();
        new SceneObject("Source").Add(source).Play();
        return source;
    }

    private (List<float> Left, List<float> Right) Hear(double seconds)
    {
        List<float> left = [], right = [];
        var block = new float[SamplesPerFrame * Mixer.Channels];
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            // The step comes first, so that the mixer hears the sources as this frame left them.
            // One frame's worth of samples is rendered for each step, which keeps sound and game
            // time level.
            sandbox.Step();
            mixer.Listen();
            mixer.Render(block);
            left.AddRange(block.Where((_, i) => i % 2 == 0));
            right.AddRange(block.Where((_, i) => i % 2 == 1));
        }
        return (left, right);
    }
}
