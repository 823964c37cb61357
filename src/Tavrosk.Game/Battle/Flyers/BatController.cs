/*
 * Flies a bat round trans_target and keeps it facing along its path. OnCreate collects the movers,
 * OnEnable shrinks the circle to its first radius for a new flight, and Fly widens it until the
 * time is used up. The bobbing mover is kept apart from the circle's movers, but SetMoving starts
 * and stops them together.
 */
namespace Tavrosk.Game;

/// <summary>A bat that flies a widening circle, made of two level waves a quarter period apart.</summary>
public sealed class BatController : EasterEggsInfo
{
    private const float FirstRadius = 0.01f, FullRadius = 0.375f;

    public readonly List<PoleMove> flyAroundList = [];

    /// <summary>The seconds in which the circle widens.</summary>
    public required float durationTime;

    /// <summary>The flying body, and what it circles.</summary>
    public required Transform trans_Bat, trans_target;

    private PoleMove bobbing = null!;
    private float offsetLerp, _durtionTime;

    protected override Transform Flyer => trans_Bat;

    public override void Init()
    {
        Become(EEasterEggs.Bat, AudioType.蝙蝠, EParticleType.蝙蝠死亡, worth: 5);
        deadTime = LifeSeconds;
        trans_Bat.LocalPosition = Vector3.Zero;
        RestartMovers();
    }

    public override void OnHit() => PlayBreakEffect();

    /// <summary>Gives the circle's movers successive phases, in quarter periods.</summary>
    public void NumberMovers(int first)
    {
        foreach (var (index, mover) in flyAroundList.Index())
            mover.pos = first + index;
    }

    protected override void SetMoving(bool isMoving)
    {
        foreach (var mover in flyAroundList)
            mover.isPlay = isMoving;
        bobbing.isPlay = isMoving;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bobbing = Require<PoleMove>();
        // Movers on the y axis are left out, so that widening the circle does not change the bat's
        // rise and fall.
        flyAroundList.AddRange(trans_Bat.Owner.GetAll<PoleMove>().Where(mover => mover.axis != eAxis.y && mover.isSmoothness));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _durtionTime = durationTime;
        // The widening per frame, taken once from the current frame's length: with a durationTime
        // of 1 and frames of 0.02 s it is 0.365 * 0.02 = 0.0073, so about 50 frames reach the full
        // radius.
        offsetLerp = (FullRadius - FirstRadius) / durationTime * Time.Delta;
        foreach (var mover in flyAroundList)
            mover.maxOffset = FirstRadius;
    }

    protected override void Fly()
    {
        if (_durtionTime >= 0)
        {
            _durtionTime -= Time.Delta;
            foreach (var mover in flyAroundList)
                mover.maxOffset += offsetLerp;
        }
        // The cross product with up is a level tangent, whatever the height difference: outwards
        // (1, 0, 0) gives (0, 0, 1).
        var outwards = trans_Bat.Position - trans_target.Position;
        trans_Bat.LookAt(trans_Bat.Position + Vector3.Cross(outwards, Vector3.Up));
    }
}
