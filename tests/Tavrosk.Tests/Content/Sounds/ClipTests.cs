using Tavrosk.Content;
using Tavrosk.Content.Sounds;

namespace Tavrosk.Tests;

public class ClipTests
{
    private static readonly string[] Loops = ["Audio/主界面BGM", "Audio/环境音", "Audio/坦克旋转", SoundLibrary.PlaneEnginePath];

    [Fact]
    public void Every_clip_is_audible_unclipped_and_ends_without_a_click()
    {
        var paths = Enum.GetNames<AudioType>().Select(name => "Audio/" + name).Append(SoundLibrary.PlaneEnginePath);

        Assert.All(paths, path =>
        {
            var samples = GameContent.Catalog.Load<AudioClip>(path)!.Samples.ToArray();

            Assert.DoesNotContain(samples, float.IsNaN);
            Assert.InRange(samples.Max(Math.Abs), 0.08f, 0.95f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            if (Loops.Contains(path))
                AssertSeamless(samples);
            else
                Assert.InRange(samples[^20..].Max(Math.Abs), 0, 0.002f);
        });
    }

    /// <summary>The tune is the longest clip by far: making it must not cost a copy of it, let alone several.</summary>
    [Fact]
    public void The_menu_tune_is_made_in_little_more_memory_than_its_own_samples()
    {
        var catalog = new ResourceCatalog();
        SoundLibrary.Register(catalog);
        var tune = catalog.Load<AudioClip>("Audio/主界面BGM")!;

        var before = GC.GetAllocatedBytesForCurrentThread();
        tune.Prepare();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(made, tune.Samples.Length * sizeof(float), tune.Samples.Length * sizeof(float) * 5 / 4);
    }

    /// <summary>
    /// The step from the end to the start is no greater than the steps around it, and the sound does not drop out there.
    /// </summary>
    private static void AssertSeamless(float[] samples)
    {
        static float Steepest(float[] part) => part.Zip(part.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Math.Max(Steepest(samples[^200..]), Steepest(samples[..200])));
        Assert.InRange(Math.Min(samples[^1000..].Max(), samples[..1000].Max()), 0.005f, 1);
    }
}
