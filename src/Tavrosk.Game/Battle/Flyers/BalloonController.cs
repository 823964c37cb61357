namespace Tavrosk.Game;

/// <summary>A balloon, which is one of its first two children, chosen anew for each flight.</summary>
public sealed class BalloonController : EasterEggsInfo
{
    public override void Init()
    {
        Become(EEasterEggs.Balloon, AudioType.击中水泥, EParticleType.破碎效果, worth: 2);
        RestartMovers();
    }

    public override void OnHit() => Broken();

    protected override void SetMoving(bool isMoving)
    {
        foreach (var mover in Owner.GetAllInChildren<PoleMove>())
            mover.isPlay = isMoving;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var variant in Transform.Children)
            variant.Owner.At(Vector3.Zero).SetActive(false);
        Transform.Children[PoleTools.Instance.Range(0, 1)].Owner.SetActive(true);
    }
}
