namespace Tavrosk.Game;

/// <summary>The card screen: the weapons, with the cards that level them up. It can stand in for the weapon shop.</summary>
public sealed class WeaponPanel : UIBase
{
    public const string RowTemplateName = "item_WeaponRow";

    private const float CatchUpDelay = 0.5f;

    /// <summary>The weapons' pictures, by their rows.</summary>
    public List<RenderTexture> list_RenderWeapon = [];

    public SnappingList listView2 = null!;

    /// <summary>The number of weapons.</summary>
    public int mListItemTotalCount;

    /// <summary>The number of rows.</summary>
    public int count;

    /// <summary>The parent of the rows.</summary>
    public SceneObject weaponcontent = null!;

    public bool isSnapEnd;
    public bool isHaveDraged;
    public List<WeaponItem> visbleWeaponItems = [];

    /// <summary>The rows that were on show when the last drag ended.</summary>
    public List<ListItem> viewItemList = [];

    /// <summary>The shown count of the cell that was updated last.</summary>
    public int currentCardNumber;

    /// <summary>The cards that reward boxes have drawn, by name. The saved cards include them already.</summary>
    public Dictionary<string, int> ChangedWeaponCard { get; set; } = [];

    private static DataManager Tables => DataManager.Instance;

    public ListItem? OnGetItemByIndex(SnappingList listView, int index)
    {
        Log.Info($"{index}******************************");
        return WeaponListItem.Provide(listView, RowTemplateName, index, mListItemTotalCount, Fill);
    }

    public void OnStartDragListView() => isHaveDraged = true;

    public void OnEndDrag(SnappingList listView, ListItem item)
    {
        isSnapEnd = true;
        if (listView.IsDragging || !isHaveDraged)
            return;
        CallAfter(CatchUpDelay, () =>
        {
            viewItemList = [.. listView.ShownItems];
            ChangePanelState(ChangedWeaponCard);
        });
    }

    /// <summary>A snap callback for a list that has nothing to catch up on.</summary>
    public void OnEndDrag2(SnappingList listView, ListItem item) { }

    /// <summary>Brings the cells of the named cards up to what is saved.</summary>
    public void ChangePanelState(Dictionary<string, int> counts)
    {
        foreach (var row in viewItemList.Where(row => row.Owner.IsActive))
        {
            foreach (var name in counts.Keys)
            {
                Log.Info($"{viewItemList.Count}viewItemList.Count_______________");
                foreach (var cell in row.Require<WeaponListItem>().mItemList.Where(cell => cell.weaponName == name))
                    CatchUp(cell);
            }
        }
    }

    public void ChangePanelState2(Dictionary<string, int> counts) => ChangePanelState(counts);

    /// <summary>Collects the cells of the rows on show, for <see cref="RefreashPanel"/>.</summary>
    public void SaveCurrentWeaponItem() =>
        visbleWeaponItems = [.. weaponcontent.GetAllInChildren<WeaponListItem>().SelectMany(row => row.mItemList)];

    public void RefreashPanel() => visbleWeaponItems.ForEach(CatchUp);

    public void GetTrophy(int i) => TrophyLedger.Grant(i);

    public IEnumerable<Wait> CountTime() => TrophyLedger.Recharge();

    protected override void OnCreate()
    {
        base.OnCreate();
        listView2.DragBegan = OnStartDragListView;
        mListItemTotalCount = Tables.list_WeaponData.Count;
        count = (mListItemTotalCount + WeaponListItem.Columns - 1) / WeaponListItem.Columns;
        listView2.Initialize(count, OnGetItemByIndex);
        GameManager.Instance.InitAllCardData();
    }

    private void Fill(WeaponItem cell, int i)
    {
        var weapon = Tables.list_WeaponData[i];
        if (SaveData.Instance.AllGotcardsData.TryGetValue(weapon.Name, out var card))
        {
            cell.SetItemDataByCardData(weapon, card, list_RenderWeapon[i], i);
            card.IsInRuningTimeChanged = false;
        }
        else
        {
            cell.SetItemData(weapon, list_RenderWeapon[i], i);
        }
        cell.SetItemWeaponSizeData(Tables.list_WeaponSsizeData[i]);
        cell.MoveLight();
        cell.SetLevelUpEffect(Tables.list_WeaponLevelUpData[i]);
    }

    private void CatchUp(WeaponItem cell)
    {
        if (!SaveData.Instance.AllGotcardsData.TryGetValue(cell.weaponName, out var card))
            return;
        currentCardNumber = card.CurrentCardNumber;
        cell.ReEnterWeaponPAanelRefreshdata(card, cell.weaponData);
    }
}
