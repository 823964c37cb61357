namespace Tavrosk.Game;

/// <summary>
/// Spaces as many hanging points along a bar as its row has slots, and hangs a target or a hinged board from each.
/// </summary>
public abstract class HangingBarRig : HangingRig
{
    /// <summary>What the difficulties of all of a level's rows are measured against.</summary>
    private const float FullDifficulty = 32;

    /// <summary>The places, from 1, that get a board.</summary>
    public List<int> boradList = [];

    /// <summary>Half the gap between two hanging points.</summary>
    private float maxOffset;

    /// <summary>Its first and last child are its ends; the hanging points go between them.</summary>
    protected Transform Bar { get; private set; } = null!;

    protected virtual string TargetTemplate => "悬挂靶子";

    /// <summary>The highest place that the draw of the boards can give. One beyond the last point hangs no board.</summary>
    protected virtual int LastBoardPlace => PointCount + 1;

    /// <summary>Whether <see cref="MainFunction"/> hangs boards too.</summary>
    protected virtual bool HasBoardsWhenUnplanned => true;

    protected int PointCount => TargetManager.Instance.LevelInfo.currentDataDic[line].Count;

    private IEnumerable<Transform> Points => Bar.Children.Skip(1).SkipLast(1);

    public override void Init() => PoleTools.Instance.TargetLoadLogic(
        line, levelInfo, diban, board, SetTargetAction, InitPos, FakeInit, MainFunction2, ExtraIsSaved, ExtraNotSaved2);

    /// <summary>The row is rolled by <see cref="ExtraNotSaved2"/>, which first has to hang the slots.</summary>
    public override void InitPos() { }

    /// <summary>Hangs the row and starts the rig in one go, without rolling or saving anything.</summary>
    public void MainFunction()
    {
        MainFunction2();
        if (HasBoardsWhenUnplanned)
            BoardLogic();
        CreateGameObjects();
    }

    public void MainFunction2()
    {
        SetDanglingPolePostion();
        InitTemp();
        isStart = true;
    }

    public void ExtraNotSaved2()
    {
        BoardLogic();
        CreateGameObjects();
        RollRow(Enumerable.Range(1, PointCount).Select(boradList.Contains));
    }

    public void ExtraIsSaved()
    {
        var boardIndexes = AdoptSavedRow();
        boradList = MayHaveBoards ? boardIndexes.ConvertAll(index => index + 1) : [];
        CreateGameObjects();
    }

    public void SetDanglingPolePostion()
    {
        var (left, right) = (Bar.Children[0].Position, Bar.Children[^1].Position);
        for (var place = 1; place <= PointCount; place++)
        {
            var point = Bar.Owner.AddChild($"dot{place}").Transform;
            point.SiblingIndex = place;
            point.Position = Vector3.Lerp(left, right, place / (PointCount + 1f));
        }
        maxOffset = MathF.Abs(left.X - Bar.Children[1].Position.X) / 2;
    }

    /// <summary>Draws the boards' places and then frees up to two of them; a draw of two or fewer gives no boards.</summary>
    public void BoardLogic()
    {
        if (!MayHaveBoards)
            return;
        CreateBoardt();
        var freed = boradList.Count > 2 ? PoleTools.Instance.AddRandomValue(2, boradList.Count) : boradList;
        boradList = [.. boradList.Except(freed)];
    }

    /// <summary>The harder the level is as a whole, the fewer boards it gets.</summary>
    public void CreateBoardt()
    {
        var hardness = TargetManager.Instance.LevelInfo.levelDicValue.Values.Sum() / FullDifficulty;
        var count = hardness switch { <= 0.3f => 5, <= 0.5f => 4, _ => 3 };
        boradList = PoleTools.Instance.AddRandomValue(CarriesTrophy ? Math.Min(count, PointCount) : count, LastBoardPlace);
        BarBody();
    }

    public void CreateGameObjects()
    {
        foreach (var (index, point) in Points.Index())
        {
            if (boradList.Contains(index + 1))
            {
                board.Add(Hang("悬挂挡板", point));
                HingeTo(BarBody(), point.Owner);
            }
            else
            {
                var swing = SetUpSwing(Hang(TargetTemplate, point).SetActive(true));
                diban.Add(Child("吊挂底板", swing));
            }
        }
    }

    protected void UseBar(string name)
    {
        Bar = Child(name).Transform;
        if (Bar.Children.Count < 2)
            throw Flaw($"has no ends on its bar \"{name}\"");
    }

    /// <summary>Readies the rotator on a hanging target's root, which swings it. A target without one is given one.</summary>
    protected virtual PoleRotate SetUpSwing(SceneObject target)
    {
        var swing = target.Get<PoleRotate>() ?? target.Add(new PoleRotate());
        swing.reverseDirection = Directions.Draw();
        return swing;
    }

    /// <summary>The targets slide along the bar. The switch reaches every position mover in it, the bar's own included.</summary>
    protected MotionGroup SlidingTargets() => new(isOn => Bar.Owner.GetAllInChildren<PoleMove>().Play(isOn), () =>
    {
        foreach (var slide in UnderPoints<PoleMove>())
            (slide.maxOffset, slide.isPlay, slide.reverseDirection) = (maxOffset / 2, true, Directions.Draw());
    });

    protected MotionGroup SwingingTargets() => MotionGroup.Same(UnderPoints<PoleRotate>()).Then(() => LogicC(true));

    /// <summary>In a layout such a rig never runs its groups.</summary>
    protected override void OnEnable() => isStart = false;

    private static SceneObject Hang(string template, Transform point) =>
        Resources.Require<Template>(TargetManager.ModelFolder + template).Instantiate(point.Position, point.Rotation, point);

    /// <summary>Searched whenever it is enumerated, since the points are hung after the groups are formed.</summary>
    private IEnumerable<T> UnderPoints<T>() where T : class
    {
        foreach (var point in Points)
        {
            if (point.Owner.GetInChildren<T>() is { } mover)
                yield return mover;
        }
    }

    private Body BarBody() => Bar.Owner.Get<Body>() ?? Bar.Owner.Add(new Body { IsKinematic = true, UsesGravity = false });
}
