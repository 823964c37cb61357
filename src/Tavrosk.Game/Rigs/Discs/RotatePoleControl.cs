namespace Tavrosk.Game;

/// <summary>An eight-sided ring that turns (A) while its bases bob (B): all of them or, with C, a random few.</summary>
public sealed class RotatePoleControl : Rig
{
    public List<DiBanControl> dibanList = [];

    private Transform? spawnNode;
    private PoleRotate ring = null!;

    protected override ECreateType Kind => ECreateType.只有旋转支架;
    protected override Groups[] Ladder => [Groups.None, Groups.A, Groups.ABC, Groups.AB];

    public override void InitPos() => levelInfo.PoleActionList = PoleTools.Instance.AppearTargetType(line, diban, true);

    protected override void Assemble()
    {
        spawnNode = Child("生成点").Transform;
        ring = Rotator("八角圆环");
        lastC = !isC;
        diban.AddRange(dibanList.Select(plate => plate.Owner));
    }

    protected override void Step()
    {
        ring.isPlay = isA;
        if (!isB)
        {
            // Each base finishes the leg that it is on.
            dibanList.ForEach(static plate => plate.DiBan.ismove = false);
        }
        else if (!lastB || isC != lastC)
        {
            lastC = isC;
            StartBases(all: !isC);
        }
        lastB = isB;
    }

    protected override void OnDisable()
    {
        foreach (var slot in spawnNode?.Children ?? [])
            slot.Owner.SetActive(true);
        StopAllRoutines();
    }

    private void StartBases(bool all)
    {
        foreach (var plate in dibanList.Where(plate => all || plate.Owner.IsActiveInHierarchy))
        {
            plate.DiBan.ismove = all || !Directions.Draw();
            if (plate.DiBan.ismove)
                StartRoutine(BobbingDelay.Leisurely.ThenStart(plate));
        }
    }
}
