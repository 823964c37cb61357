/*
 * Plays particle effects in a launched game and follows which instances are handed out again.
 * xUnit makes a new object of this class for each test, so each test has its own game, which
 * Dispose closes. Play starts an effect, gives it a moment to show something and returns the
 * instance that the manager holds.
 */
namespace Tavrosk.Tests;

public sealed class BreakEffectTests : IDisposable
{
    private static readonly Vector3 Place = new(1, 2, 3);

    private readonly Playthrough game = Playthrough.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_effect_shows_something_ends_and_is_then_reused()
    {
        foreach (var id in Enum.GetValues<EParticleType>())
        {
            var first = Play(id, pooled: true);
            // The first one is still busy, so the second call must bring another instance.
            Assert.NotSame(first, Play(id, pooled: true));
            Assert.Equal((GameManager.Instance.ParticlePool, Place), (first.Transform.Parent, first.Transform.Position));

            // An instance counts as free once its object is inactive.
            game.WaitUntil(() => !first.Owner.IsActive, seconds: 6);
            Assert.Same(first, Play(id, pooled: true));
        }
    }

    [Fact]
    public void An_effect_from_outside_the_pool_is_never_reused()
    {
        var first = Play(EParticleType.铁板, pooled: false);
        game.WaitUntil(() => !first.IsPlaying);
        Assert.Null(first.Transform.Parent);
        Assert.NotSame(first, Play(EParticleType.铁板, pooled: true));
    }

    private ParticleEffect Play(EParticleType id, bool pooled)
    {
        ParticleManager.Instance.PlayParticle(id, Place, Quaternion.Identity, pooled);
        game.Wait(0.05);
        var effect = ParticleManager.Instance.playingParticle!;
        Assert.True(effect.Count > 0, $"{id} shows nothing.");
        return effect;
    }
}
