using System.Globalization;

namespace Tavrosk.Game;

/// <summary>The level list: the home tab on which the player picks a level and a tank, and starts the battle.</summary>
public sealed partial class StagePanel : UIBase
{
    /// <summary>How far below the top of the list the current level's row begins.</summary>
    public const float RowOffset = 188;

    public const string RowTemplateName = "level";

    private const float FadeDistance = 500;
    private const float FaintestRow = 0.2f;
    private const float WalkPause = 2;
    private const float BannerDelay = 0.5f;

    public SnappingList listView2 = null!;

    /// <summary>The shade between the world and the tab's controls.</summary>
    public Image image_BlackBg = null!;

    /// <summary>Lets the player scroll to any level.</summary>
    public bool unLockLevel;

    private static List<LevelData> Levels => DataManager.Instance.list_LevelData;

    /// <summary>The first level that is not completed, or the last row when all are.</summary>
    private static int NextLevel => Math.Min(SaveData.Instance.completeLevel + 1, Levels.Count - 1);

    public ListItem? OnGetItemByIndex(SnappingList listView, int index)
    {
        if (index < 0 || index >= Levels.Count)
            return null;
        var item = listView.NewItem<LevelItem>(RowTemplateName, fresh => fresh.Init(), out var row);
        row.SetItemData(DataManager.GetItemDataByIndex(Levels, index), index);
        return item;
    }

    /// <summary>Shows the stars of the level before the current one, which is the one just won.</summary>
    public void RefreshLevelList()
    {
        var index = GameManager.Instance.nowLevel - 1;
        listView2.ShownItem(index)?.Require<LevelItem>().SetStarCount(SaveData.Instance.list_LevelStarCount[index]);
    }

    /// <summary>Jumps to the first level that is not completed, which thereby becomes the current one.</summary>
    public void MoveToNextLevel()
    {
        listView2.MoveTo(NextLevel, RowOffset);
        listView2.FinishSnap();
    }

    public void MoveToLevel(string index) => listView2.MoveTo(int.Parse(index, CultureInfo.InvariantCulture), RowOffset);

    public void SetUnLockLevel(bool b) => unLockLevel = b;

    protected override void OnCreate()
    {
        base.OnCreate();
        var stars = SaveData.Instance.list_LevelStarCount;
        while (stars.Count < Levels.Count)
            stars.Add(0);
        SetUpShowcase();
        SetUpSlots();
        listView2.FirstRestingRow = 1;
        listView2.Initialize(Levels.Count, OnGetItemByIndex);
        Init();
    }

    protected override void OnStart()
    {
        btn_Play.Bind(btn_PlayClick);
        foreach (var button in (Button[])[timer1_Btn, timer2_Btn, timer3_Btn])
            button.Bind(() => CancelTimerByAD(button));
        MoveToNextLevel();
        SaveData.Instance.List_WeaponGot.OnInsert += AddWeapon;
        listView2.SnapFinished ??= MyLoadScene;
        ShowWeaponModelByIndex(SaveData.Instance.nowSelectWeapon);
        CallAfter(BannerDelay, SDK.Instance.ShowBanner);
    }

    protected override void OnFrame()
    {
        if (Settings.Current.Debug && Keyboard.WentDown(Key.F))
            StartRoutine(WalkLevels());
        if (!unLockLevel && listView2.NearestIndex > NextLevel)
            listView2.SnapTo(NextLevel);
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < listView2.ShownItems.Count; i++)
        {
            var item = listView2.ShownItems[i];
            var presence = Math.Clamp(1 - Math.Abs(item.DistanceToSnap) / FadeDistance, FaintestRow, 1);
            item.Require<LevelItem>().mContentRootObj.Scaled(presence, presence, 1).Require<CanvasGroup>().Alpha = presence;
        }
    }

    private IEnumerable<Wait> WalkLevels()
    {
        for (var index = 0; index < Levels.Count; index++)
        {
            listView2.MoveTo(index, RowOffset);
            yield return Wait.Seconds(WalkPause);
        }
    }
}
