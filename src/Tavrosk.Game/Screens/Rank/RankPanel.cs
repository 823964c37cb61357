namespace Tavrosk.Game;

/// <summary>
/// A leaderboard without a server. The player's rank follows from the stars earned, and every place has a made-up competitor.
/// Row 0 is the last place.
/// </summary>
public sealed class RankPanel : FadingPanel
{
    public const string RowTemplateName = "item_Rank";

    /// <summary>The list shows this many rows on each side of the player's place.</summary>
    public const int RowsAround = 5;

    private const int StarsPerLevel = 3;
    private const int RunUpRows = 50;
    private const float ClimbSpeed = 2500;
    private const float ClimbSeconds = 1.5f;
    private const float TickSeconds = 0.1f;

    public required SnappingList rankListView;

    /// <summary>The pace of the climb, for the ticking and for the list.</summary>
    public required Curve curve;

    /// <summary>The player's own row, in the header.</summary>
    public required RankItem MyRank;

    public required Label palyerName;

    /// <summary>The time since the climb began, and since its last tick.</summary>
    public float tempTime, tempTime2;

    public static float StarsPerPlace => (float)(StarsPerLevel * DataManager.Instance.list_LevelData.Count) / Save.totalRank;

    private static SaveData Save => SaveData.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        StartRoutine(FillAtEndOfFrame());
    }

    public ListItem? OnGetItemByIndex(SnappingList listView, int index)
    {
        if (index < 0 || index >= Save.totalRank)
            return null;
        var item = listView.NewItem(RowTemplateName);
        item.Require<RankItem>().SetItemData(index);
        return item;
    }

    public void SetMyData()
    {
        var stars = Save.list_LevelStarCount.Sum();
        var rank = Math.Max(Save.totalRank - (int)MathF.Round(stars / StarsPerPlace), 1);
        palyerName.Text = Save.PlayerName;
        MyRank.Show(Save.NowRank, Save.PlayerName, UIController.Instance.image_Country.Sprite, stars);

        // A climb that was cut short has stored nothing, and starts over.
        this.KillTweens();
        var climbs = stars != Save.lastTotalStar;
        MyRank.text_Up?.Owner.SetActive(climbs);
        MyRank.image_Rank?.Owner.SetActive(climbs);
        var place = Save.totalRank - rank;
        rankListView.MoveTo(WithinList(place - RowsAround - (climbs ? RunUpRows : 0)));
        if (!climbs)
            return;
        rankListView.SnapTo(WithinList(place), ClimbSpeed);
        CountUp(rank, stars);
    }

    /// <summary>Ticks, as fast as the curve says.</summary>
    public void UpdateListItem()
    {
        tempTime += Time.Delta;
        tempTime2 += Time.Delta;
        if (tempTime2 <= TickSeconds / curve.At(tempTime))
            return;
        AudioManager.Instance.PlaySound(AudioType.名次);
        tempTime2 = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rankListView.Initialize(SnappingList.Unbounded, OnGetItemByIndex);
        rankListView.SpeedCurve = curve.At;
        rankListView.IsScrollable = false;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.X))
            rankListView.IsScrollable = false;
    }

    private static int WithinList(int row) => Math.Clamp(row, 0, Save.totalRank - 1);

    private IEnumerable<Wait> FillAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        SetMyData();
    }

    private void CountUp(int rank, int stars)
    {
        var before = Save.NowRank;
        tempTime = tempTime2 = 0;
        Tween.Count(this, 0, before - rank, ClimbSeconds, rise =>
        {
            MyRank.ShowRank(before - rise);
            MyRank.text_Up?.Text = $"+{rise}";
            UpdateListItem();
        }).OnComplete(() => (Save.NowRank, Save.lastTotalStar) = (rank, stars));
    }
}
