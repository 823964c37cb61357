/*
 * Checks when particle effects end, how trails are spaced, and that a steady flow stays within its
 * limit without allocating. Each test adds an effect to the shared emitter and varies the base
 * spray. Time passes either through the sandbox or through direct calls to Advance.
 */
namespace Tavrosk.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private static readonly Spray Dots = new(Mesh.Quad, Material.Glowing);

    private readonly Sandbox game = new();
    private readonly SceneObject emitter = new("emitter");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Plays_until_its_last_delayed_burst_has_ended()
    {
        var effect = emitter.Add(new ParticleEffect(Dots with { Burst = 5, Life = 0.2f }, Dots with { Burst = 3, Delay = 0.5f }));
        effect.Play();
        game.Step();
        Assert.Equal(5, effect.Count);

        // The first burst has died by 0.3 s and the second is due at 0.5 s, so an empty effect
        // must still count as playing.
        game.Seconds(0.3);
        Assert.Equal((0, true), (effect.Count, effect.IsPlaying));
        game.Seconds(0.7);
        Assert.Equal(3, effect.Count);
        game.Seconds(0.6);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_trail_is_laid_evenly_along_the_way_but_not_across_a_reuse()
    {
        var trail = emitter.Add(new ParticleEffect(Dots with { PerUnit = 1 }) { IsManual = true });
        emitter.Add(new ParticleRenderer(trail));
        // The first call fixes where the trail starts. Moving 4 units at one particle per unit
        // then lays them at 1, 2, 3 and 4.
        trail.Advance(0.1f);
        emitter.At(0, 0, 4);
        trail.Advance(0.1f);

        var list = new DrawList();
        list.Gather(new SceneObject("eye").Add<Camera>());
        Assert.Equal([1, 2, 3, 4], list.Items.Select(item => item.Matrix.Translation.Z));

        // Switching off and on must clear the trail and its last position, or the next call would
        // fill the 46-unit gap.
        emitter.SetActive(false).At(0, 0, 50).SetActive(true);
        trail.Advance(0.1f);
        Assert.Equal(0, trail.Count);
    }

    [Fact]
    public void A_steady_flow_keeps_to_its_limit_and_allocates_nothing()
    {
        var effect = emitter.Add(new ParticleEffect(Dots with { PerSecond = 600, Life = 5, Limit = 20 }));
        // Without the limit 600 particles would be alive by now. This second also fills the effect
        // before memory is measured.
        game.Seconds(1);

        // A steady flow that allocated would do so every time; the runtime's own one-off work (a method being
        // recompiled in the middle of the loop on a busy machine) shows in one measurement at most.
        var allocated = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 600; i++)
                effect.Advance(Time.Delta);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, allocated);
        Assert.Equal(20, effect.Count);
    }
}
