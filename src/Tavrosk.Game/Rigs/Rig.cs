namespace Tavrosk.Game;

/// <summary>
/// A machine that carries a row of targets. This is the pattern of them all: the row is rolled or replayed, the difficulty
/// switches motion groups on, and each frame hands changed switches to the movers. A rig states only its kind and its groups.
/// </summary>
public abstract class Rig : PoleControl
{
    /// <summary>The target slots, in order along the row.</summary>
    public List<SceneObject> diban = [];

    /// <summary>The direction of a rig that is itself a car.</summary>
    public bool reverseDirection;

    protected MotionGroup GroupA { get; set; } = MotionGroup.Empty;
    protected MotionGroup GroupB { get; set; } = MotionGroup.Empty;
    protected MotionGroup GroupC { get; set; } = MotionGroup.Empty;

    /// <summary>A rig without a kind of its own leaves its row's record at the first one.</summary>
    protected virtual ECreateType Kind => default;

    /// <summary>The groups that run at difficulty 0 and below, 1, 2, and 3 and above.</summary>
    protected virtual Groups[] Ladder => [Groups.None, Groups.A, Groups.AB, Groups.ABC];

    /// <summary>The order in which the groups that a difficulty switches on draw their directions.</summary>
    protected virtual Groups[] ActionOrder => [Groups.A, Groups.B, Groups.C];

    protected int PlannedDifficulty => TargetManager.Instance.LevelInfo.levelDicValue[line];

    /// <summary>Sets the rig up for its row. The factory calls it; a rig in a layout is never set up.</summary>
    public virtual void Init() =>
        PoleTools.Instance.TargetLoadLogic(line, levelInfo, diban, null, SetTargetAction, InitPos, FakeInit);

    /// <summary>Rolls a fresh row.</summary>
    public virtual void InitPos() => levelInfo.PoleActionList = PoleTools.Instance.AppearTargetType(line, diban, false);

    public virtual void SetTargetAction(int difficulty)
    {
        var groups = Ladder[Math.Clamp(difficulty, 0, Ladder.Length - 1)];
        foreach (var group in ActionOrder.Where(group => groups.HasFlag(group)))
        {
            switch (group)
            {
                case Groups.A: SwitchOn(ref isA, GroupA); break;
                case Groups.B: SwitchOn(ref isB, GroupB); break;
                case Groups.C: SwitchOn(ref isC, GroupC); break;
            }
        }
        InitTemp();
        isStart = true;
    }

    /// <summary>Makes every switch look changed, so that the first frame also stops the groups that are off.</summary>
    public virtual void FakeInit() => (lastA, lastB, lastC) = (!isA, !isB, !isC);

    public void FunctionA() => Apply(isA, ref lastA, GroupA);

    public void FunctionB() => Apply(isB, ref lastB, GroupB);

    public void FunctionC() => Apply(isC, ref lastC, GroupC);

    public void LogicA(bool _value) => GroupA.Switch(_value);

    public void LogicB(bool _value) => GroupB.Switch(_value);

    public void LogicC(bool _value) => GroupC.Switch(_value);

    /// <summary>Finds the rig's parts and forms its groups.</summary>
    protected abstract void Assemble();

    protected override void Step()
    {
        FunctionB();
        FunctionA();
        FunctionC();
    }

    protected sealed override void OnCreate()
    {
        levelInfo.etype = (int)Kind;
        reverseDirection = false;
        Assemble();
    }

    /// <summary>The descendant of that name. The error names the template, since its path starts with it.</summary>
    protected SceneObject Child(string name, Component? below = null) =>
        (below?.Owner ?? Owner).FindTheChildNode(name)?.Owner ?? throw Flaw($"has no child \"{name}\"");

    protected PoleMove Mover(string name, Component? below = null) => Child(name, below).Require<PoleMove>();

    protected PoleRotate Rotator(string name, Component? below = null) => Child(name, below).Require<PoleRotate>();

    protected InvalidOperationException Flaw(string what) => new($"{Owner} {what}.");

    protected void ClearSwitches() => isA = isB = isC = false;

    /// <summary>For the single variant of a twin machine, whose second half is not used.</summary>
    protected void DropLastTwoSlots() => diban.RemoveRange(diban.Count - 2, 2);

    private static void SwitchOn(ref bool isOn, MotionGroup group)
    {
        isOn = true;
        group.Prepare?.Invoke();
    }

    private static void Apply(bool isOn, ref bool applied, MotionGroup group)
    {
        if (isOn == applied)
            return;
        applied = isOn;
        group.Switch(isOn);
    }
}
