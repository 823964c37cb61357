namespace Tavrosk.Game;

/// <summary>An animal's death, and what it is worth.</summary>
public sealed class DieBoolController : Component
{
    public const string DieState = "die";

    private const float Pitch = 0.9f, DyingSeconds = 5;

    /// <summary>Shares of the level's score are whole percentages: as fractions, 18 % of 250 would round up to 46.</summary>
    private static readonly Dictionary<string, (AudioType Cry, int Percent)> Bounties = new()
    {
        ["Cattle(Clone)"] = (AudioType.Cattle_Death, 18),
        ["Bear(Clone)"] = (AudioType.bear_Death, 15),
        ["Deer(Clone)"] = (AudioType.Deer_Death, 30),
        ["Ibex(Clone)"] = (AudioType.Ibex_Death, 30),
        ["Wild(Clone)"] = (AudioType.Iron_Death, 50),
        ["Wolf(Clone)"] = (AudioType.Wolf_Death, 45),
    };

    public int mscore;

    /// <summary>Kills the animal, which runs towards <paramref name="gb"/> as it falls.</summary>
    public void DieBoolSize(Vector3 gb)
    {
        Log.Info("击杀+++++++++++++++++");
        AudioManager.Instance.PlaySound(AudioType.打中动物, Pitch);
        if (Bounties.TryGetValue(Owner.Name, out var bounty))
        {
            AudioManager.Instance.PlaySound(bounty.Cry, Pitch);
            mscore = (int)Math.Ceiling(bounty.Percent * GameManager.Instance.LevelScore / 100m);
        }
        Require<NavigationAgent>().Goal = gb;
        GetInChildren<Animator>()!.Play(DieState);
        CloseAfter(DyingSeconds);
        EventCenter.Broadcast(EventTypeEnum.AddScore, mscore);
    }

    /// <summary>Gives the animal back to the pool after a while, unless it is back there sooner.</summary>
    public void CloseAfter(float seconds) => CallAfter(seconds, () => GameObjectPool.Instance.CloseGameObjectImmediately(Owner));

    /// <summary>A closing that is left over from this life would cut the next one short.</summary>
    protected override void OnDisable() => CancelDelayedCalls();
}
