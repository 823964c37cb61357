namespace Tavrosk.Game;

/// <summary>
/// Throws its targets one after another instead of carrying them. It runs on the physics step, and has no motion groups.
/// </summary>
/// <typeparam name="T">The mover on which a thrown target flies.</typeparam>
public abstract class CastRig<T> : Rig where T : PoleRotateAndMoveControl
{
    private const int LongListFrom = 3;

    public bool isPlay;

    /// <summary>Marks that the second cast list is in use.</summary>
    public bool isAlternate;

    public float carMoveTime, carPauseTime, targetMoveTime;
    public int pauseNum;

    /// <summary>The two cast lists. The top difficulty throws the second.</summary>
    public List<T> targetList1 = [], targetList2 = [];

    /// <summary>The cast list in use.</summary>
    protected List<T> targetList = [];

    /// <summary>How many targets a cast list may hold.</summary>
    protected abstract (int Fewest, int Most) Limits { get; }

    public override void Init() =>
        PoleTools.Instance.TargetLoadLogic(line, levelInfo, diban, null, SetTargetAction, InitPos, FakeInit, MainFunction);

    public override void SetTargetAction(int difficulty) => isPlay = true;

    /// <summary>Picks the cast list by the row's planned difficulty.</summary>
    public virtual void MainFunction()
    {
        if (PlannedDifficulty < 0)
            return;
        isAlternate = PlannedDifficulty >= LongListFrom;
        targetList = isAlternate ? targetList2 : targetList1;
        foreach (var target in targetList)
            diban.Add(Enlist(target).Owner);
    }

    /// <summary>Readies a target of the cast list, and gives its slot.</summary>
    protected abstract Transform Enlist(T target);

    protected abstract void Cast(bool isRunning);

    protected override void Assemble()
    {
        foreach (var (name, targets) in new[] { (nameof(targetList1), targetList1), (nameof(targetList2), targetList2) })
        {
            if (targets.Count < Limits.Fewest || targets.Count > Limits.Most)
                throw Flaw($"cannot throw the {targets.Count} targets of {name}");
            targets.ForEach(target => target.Owner.SetActive(false));
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isPlay)
            Cast(isRunning: IsPause());
    }
}
