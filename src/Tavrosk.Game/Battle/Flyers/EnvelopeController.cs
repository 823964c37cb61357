namespace Tavrosk.Game;

/// <summary>A letter that swings out, comes back through its start, and is gone near the far end of that swing.</summary>
public sealed class EnvelopeController : EasterEggsInfo
{
    private const float Speed = 20, Reach = 4, LastSine = -0.9f;

    /// <summary>On the envelope's own object.</summary>
    public required PoleMove polemoveY;

    protected override bool IsSpent => MathF.Sin(polemoveY.sinValue) <= LastSine;

    public override void Init() => Become(EEasterEggs.Envelope, AudioType.击中木板, EParticleType.破碎效果, worth: 6);

    /// <summary>Nothing: any hit breaks an envelope.</summary>
    public override void OnHit() { }

    protected override void SetMoving(bool isMoving) => polemoveY.isPlay = isMoving;

    protected override void OnEnable()
    {
        base.OnEnable();
        (polemoveY.speed, polemoveY.maxOffset, polemoveY.sinValue) = (Speed, Reach, 0);
        polemoveY.isPlay = polemoveY.reverseDirection = polemoveY.isCenter = polemoveY.isRepeat = polemoveY.isSmoothness = true;
        polemoveY.InitValue();
        polemoveY.Enabled = true;
    }

    protected override void OnDisable() => polemoveY.Enabled = false;
}
