/*
 * Turns a ring and bobs the bases on it. Assemble finds the ring and registers each base's object
 * as a slot. Step passes isA to the ring on each run, but starts bobbing only when isB comes on or
 * isC flips, which it detects through lastB and lastC.
 */
namespace Tavrosk.Game;

/// <summary>An eight-sided ring that turns (A) while its bases bob (B): all of them or, with C, a random few.</summary>
public sealed class RotatePoleControl : Rig
{
    public List<DiBanControl> dibanList = [];

    private Transform? spawnNode;

    /// <summary>Turns the ring.</summary>
    private PoleRotate poleBaJiao = null!;

    protected override ECreateType Kind => ECreateType.只有旋转支架;
    protected override Groups[] Ladder => [Groups.None, Groups.A, Groups.ABC, Groups.AB];

    public override void InitPos() => levelInfo.PoleActionList = PoleTools.Instance.AppearTargetType(line, diban, true);

    protected override void Assemble()
    {
        spawnNode = Child("生成点").Transform;
        poleBaJiao = Rotator("八角圆环");
        lastC = !isC;
        diban.AddRange(dibanList.Select(plate => plate.Owner));
    }

    protected override void Step()
    {
        poleBaJiao.isPlay = isA;
        if (!isB)
        {
            // Each base finishes the leg that it is on.
            dibanList.ForEach(static plate => plate.DiBan.ismove = false);
        }
        else if (!lastB || isC != lastC)
        {
            // The choice of bases is made once per change, so C's random draw holds until isC
            // flips or B restarts.
            lastC = isC;
            if (isC)
                SimpleMove();
            else
                AllMove();
        }
        lastB = isB;
    }

    protected override void OnDisable()
    {
        // The node is null until Assemble has run, so a rig disabled before then loops over
        // nothing.
        foreach (var slot in spawnNode?.Children ?? [])
            slot.Owner.SetActive(true);
        StopAllRoutines();
    }

    private void SimpleMove()
    {
        // Each active base gets its own draw, so C can start none of them or all.
        foreach (var plate in dibanList.Where(plate => plate.Owner.IsActiveInHierarchy))
            Bob(plate, isOn: !Directions.Draw());
    }

    private void AllMove() => dibanList.ForEach(plate => Bob(plate, isOn: true));

    private void Bob(DiBanControl plate, bool isOn)
    {
        plate.DiBan.ismove = isOn;
        if (isOn)
            StartRoutine(BobbingDelay.Leisurely.ThenStart(plate));
    }
}
