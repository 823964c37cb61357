namespace Tavrosk.Game;

// What stands in a rig's slots. A row is a list of codes, one for each place along it: a target kind, a hidden slot,
// the trophy, or randomMax plus a board kind. The save record keeps the codes, so a level shows the same row again.
public sealed partial class PoleTools
{
    public const int HiddenCode = -1;

    /// <summary>The slots of a rig that hides those which its row does not need.</summary>
    private const int RingSlots = 4;

    private static TargetManager Level => TargetManager.Instance;

    public bool IsBoardCode(int code) => code >= randomMax && code != TrophyCode;

    /// <summary>That many different numbers from 1 to <paramref name="max"/>; just -1 when that cannot be had.</summary>
    public List<int> AddRandomValue(int num, int max)
    {
        if (num <= 0 || num > max)
            return [-1];
        var values = new List<int>();
        while (values.Count < num)
        {
            var value = Range(1, max);
            if (!values.Contains(value))
                values.Add(value);
        }
        return values;
    }

    /// <summary>
    /// Rolls and sets up a row's targets. With <paramref name="_targetNumChange"/>, slots beyond the plan are hidden.
    /// </summary>
    public List<int> AppearTargetType(int row, List<SceneObject> slots, bool _targetNumChange)
    {
        Level.targetAmount += slots.Count;
        Log.Info($"第{row}行有{slots.Count}个靶子");
        Log.Error($" TargetManager.Instance.EndLine__{Level.EndLine}");
        // The end row always draws its trophy's place, so that owning the trophy does not change the rest of the roll.
        var trophySlot = row == Level.EndLine && slots.Count > 0 ? Range(0, slots.Count - 1) : -1;
        var isTrophyToBeWon = IsTrophyToBeWon();
        var hidden = AddRandomValue(RingSlots - Level.LevelInfo.currentDataDic[row].Count, RingSlots);
        return [.. slots.Select(Roll)];

        int Roll(SceneObject slot, int index)
        {
            if (index == trophySlot && isTrophyToBeWon)
            {
                PutTrophy(slot, HolderOf(slot).LocalPosition);
                return TrophyCode;
            }
            if (_targetNumChange && hidden.Contains(index + 1))
            {
                slot.SetActive(false);
                Level.targetAmount--;
                return HiddenCode;
            }
            var kind = DrawTargetKind();
            PutTarget(slot, kind);
            return (int)kind < HolderOf(slot).Children.Count ? (int)kind : HiddenCode;
        }
    }

    /// <summary>Rolls and sets up a row's boards.</summary>
    public List<int> AppearBoardType(int row, List<SceneObject> boards) =>
    [
        .. boards.Select(board => randomMax + (int)PutBoard(board, (EDamBoardType)Range(0, boardMax - 1))),
    ];

    /// <summary>Sets a row up from its codes. Those for which no slot or board is left are passed over.</summary>
    public void LoadSceneByData(List<int> codes, List<SceneObject> slots, List<SceneObject>? boards)
    {
        Level.targetAmount += codes.Count(code => code >= 0 && code < randomMax);
        foreach (var (code, board) in codes.Where(IsBoardCode).Zip(boards ?? []))
            PutBoard(board, (EDamBoardType)(code - randomMax));
        foreach (var (code, slot) in codes.Where(code => !IsBoardCode(code)).Zip(slots))
        {
            if (code < 0)
                slot.SetActive(false);
            else if (code == TrophyCode)
                PutTrophy(slot, Vector3.Zero);
            else
                PutTarget(slot, (ETargetType)code);
        }
    }

    /// <summary>
    /// How every rig starts: it replays its saved row or rolls and stores a fresh one, then gets its difficulty.
    /// </summary>
    public void TargetLoadLogic(
        int row, LevelSaveInfo info, List<SceneObject> slots, List<SceneObject>? boards,
        Action<int> SetTargetAction, Action InitPos, Action FakeInit,
        Action? ExtraMain = null, Action? ExtraIsSaved = null, Action? ExtraNotSaved = null)
    {
        var stored = Level.SavedRows[row];
        ExtraMain?.Invoke();
        if (stored.PoleActionList.Count > 0)
        {
            ExtraIsSaved?.Invoke();
            LoadSceneByData(stored.PoleActionList, slots, boards);
            SetTargetAction(stored.difficulty);
        }
        else
        {
            ExtraNotSaved?.Invoke();
            InitPos();
            var difficulty = Level.LevelInfo.levelDicValue[row];
            SetTargetAction(difficulty);
            (info.difficulty, info.TargetNum) = (difficulty, stored.TargetNum);
            Level.SavedRows[row] = info;
        }
        FakeInit();

        while (Level.targetLineNum.Count < row)
            Level.targetLineNum.Add(0);
        Level.targetLineNum[row - 1] = slots.Count + (boards?.Count ?? 0);
    }

    /// <summary>A slot's first child, which has a child for each kind of target.</summary>
    private static Transform HolderOf(SceneObject slot) => slot.Transform.Children[0];

    private static bool IsTrophyToBeWon()
    {
        var owned = SaveData.Instance.List_TrophyGet;
        return Level.TrophyID != 0 && owned.Count >= Level.TrophyID && !owned[Level.TrophyID - 1];
    }

    private static void PutTrophy(SceneObject slot, Vector3 position)
    {
        HolderOf(slot).Owner.SetActive(false);
        Level.CreateTrophy().At(position).Transform.SetParent(slot.Transform, keepWorldPlacement: false);
    }

    /// <summary>Any kind but the bullet supply.</summary>
    private ETargetType DrawTargetKind()
    {
        var kind = (ETargetType)Range(0, randomMax - 1);
        return kind == ETargetType.子弹补给 ? DrawTargetKind() : kind;
    }

    private void PutTarget(SceneObject slot, ETargetType kind)
    {
        var holder = HolderOf(slot);
        var target = holder.Owner.Require<TargetInfo>();
        (target.type, target.targetHP) = (kind, GetTargetHP(kind));
        Level.LevelInfo.grade += GetTargetGrade(kind);
        holder.ShowOnlyChild((int)kind);
    }

    private EDamBoardType PutBoard(SceneObject slot, EDamBoardType kind)
    {
        var board = slot.GetInChildren<DamBoardInfo>() ?? throw new InvalidOperationException($"{slot} holds no board.");
        board.Transform.ShowOnlyChild(board.Transform.Require(kind.ToString()).SiblingIndex);
        (board.type, board.boardHP) = (kind, GetTargetHP(kind));
        board.GetInParents<Body>()?.Mass = GetBoardMass(kind);
        return kind;
    }
}
