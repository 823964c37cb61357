namespace Tavrosk.Game;

/// <summary>The trophy room. A trophy that was shot down is a source of coins that recharges while the game runs.</summary>
public sealed class TrophyPanel : UIBase
{
    public const string RowTemplateName = "item_TrophyRow";

    /// <summary>
    /// By trophy: the object that carries its preview camera, and its model. Each is off until someone shows it.
    /// </summary>
    public List<SceneObject> list_DisplayTrophy = [];

    public List<RenderTexture> list_RenderTrophy = [];
    public SnappingList listView2 = null!;

    /// <summary>The number of trophies.</summary>
    public int mListItemTotalCount;

    /// <summary>The room on the home screen.</summary>
    public static TrophyPanel Tab => (TrophyPanel)UIController.Instance.GetPanel(UIPanelType.TrophyPanel)!;

    /// <summary>Records the trophy as owned and fully charged.</summary>
    public void GetTrophy(int i) => TrophyLedger.Grant(i);

    /// <summary>Switches the trophy's display on, and gives the picture of it.</summary>
    public RenderTexture? Display(int index) => list_DisplayTrophy[index].SetActive(true).Require<Camera>().TargetTexture;

    public ListItem? OnGetItemByIndex(SnappingList listView, int index) =>
        TrophyListItem.Provide(listView, RowTemplateName, index, mListItemTotalCount, (cell, i) =>
            cell.SetItemData(DataManager.GetItemDataByIndex(TrophyLedger.Rows, i), list_RenderTrophy[i], i));

    protected override void OnStart()
    {
        TrophyLedger.Extend();
        StartRoutine(TrophyLedger.Recharge());
        mListItemTotalCount = TrophyLedger.Rows.Count;
        listView2.Initialize((mListItemTotalCount + TrophyListItem.Columns - 1) / TrophyListItem.Columns, OnGetItemByIndex);
    }
}
