namespace Tavrosk.Game;

/// <summary>The flashes, smoke and fireballs of a battle, which come from the pool and go back to it.</summary>
internal static class Gunpowder
{
    public const float BlastTime = 4, MuzzleTime = 2;
    public const int BoomChannels = 4;

    public static void Show(Template effect, Vector3 position, float seconds, Vector3 angles = default)
    {
        var instance = GameObjectPool.Instance.CreateObject(effect, position, Quaternion.Euler(angles));
        instance.Transform.SetParent(GameManager.Instance.ParticlePool);
        GameObjectPool.Instance.CloseGameObjectDelay(instance, seconds);
    }

    /// <summary>
    /// The cannon's boom on one of the four effect channels, counted from 0, so that a new one does not cut off the last.
    /// </summary>
    public static void Boom(int channel)
    {
        var audio = AudioManager.Instance;
        Action<AudioType, float>[] channels = [audio.PlaySound, audio.PlaySound2, audio.PlaySound3, audio.PlaySound4];
        channels[channel](AudioType.开炮, 1);
    }
}
