namespace Tavrosk.Game;

/// <summary>The weapon shop: a cell for each tank of the weapon table.</summary>
public sealed class WeaponPanelTANK : SlidingTab
{
    public const string CellTemplateName = "item_WeaponPanel";

    /// <summary>Child i carries the preview camera of weapon i, and its model. Each is off until someone shows it.</summary>
    public Transform WeaponContent = null!;

    /// <summary>The cell of which all others are copies.</summary>
    public SceneObject shopObj = null!;

    /// <summary>Each is named after its weapon's model, and shows the tank even while that model is off.</summary>
    public List<RenderTexture> list_RenderWeapon = [];

    /// <summary>The list that <see cref="OnGetItemByIndexy"/> can fill in place of the copies.</summary>
    public SnappingList listView2 = null!;

    private readonly List<WeaponItemTANK> cells = [];

    /// <summary>The shop on the home screen.</summary>
    public static WeaponPanelTANK Tab => (WeaponPanelTANK)UIController.Instance.GetPanel(UIPanelType.WeaponPanelTANK)!;

    private static int WeaponCount => DataManager.Instance.list_WeaponData.Count;

    public RenderTexture? PictureOf(int id) =>
        list_RenderWeapon.Find(picture => picture.Name == MyData.GetMyWeaponDataByID(id)?.Prefab_name);

    /// <summary>Brings the cells up to date, and builds them the first time.</summary>
    public void RefreshDATA()
    {
        while (cells.Count < WeaponCount)
        {
            cells.Add(shopObj.Copy(shopObj.Transform.Parent).Require<WeaponItemTANK>());
            cells[^1].Init();
        }
        shopObj.SetActive(false);
        foreach (var (id, cell) in cells.Index())
            cell.SetItemData(MyData.GetMyWeaponDataByID(id)!, PictureOf(id));
    }

    public override void DownShow() => SlideDown(seconds: 0);

    public ListItem? OnGetItemByIndexy(SnappingList listView, int index)
    {
        if (index < 0 || index >= WeaponCount || MyData.GetMyWeaponDataByID(index) is not { } weapon)
            return null;
        var item = listView.NewItem<WeaponItemTANK>(CellTemplateName, fresh => fresh.Init(), out var cell);
        cell.SetItemData(weapon, PictureOf(index));
        return item;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (SaveData.Instance.List_WeaponGot.Count == 0)
            SaveData.Instance.List_WeaponGot.Add(0);
        RefreshDATA();
    }
}
