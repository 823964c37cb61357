/*
 * Shows one trophy with its charge and pays coins for that charge. SetItemData ties the cell to a
 * table row, and RefreshState then chooses the owned or the silhouette look. The charge is not
 * stored here: it is derived from the seconds in TrophyLedger.Lacking, which the ledger's Recharge
 * counts down and a collection raises, and OnFrame redraws it.
 */
namespace Tavrosk.Game;

/// <summary>One trophy in the trophy room.</summary>
public sealed class TrophyItem : ModelCell
{
    private const int FlyingCoins = 10;

    private static readonly Color Silhouette = new(0.02f, 0.04f, 0.1f, 0.8f);

    public int ID;
    public TrophyData? data;

    /// <summary>The looks of a trophy that is owned, and of one that is not.</summary>
    public SceneObject Found = null!, NotFound = null!;

    public Label text_AddMoney = null!, text_Progress = null!, text_TrophyLevel = null!;
    public Button button_AddMoney = null!;
    public Image image_Progress = null!;
    public RawImage rawImage_Trophy = null!;

    /// <summary>The seconds of charge that one collection uses.</summary>
    public int onetime = 60;

    /// <summary>The seconds of a full charge.</summary>
    public int totalSeconds;

    /// <summary>
    /// The lack that text_Progress shows, or null before the first showing, so that even a lack of
    /// 0 is written once.
    /// </summary>
    private int? shownLack;

    private int Charge => totalSeconds - TrophyLedger.Lacking[ID];

    public void Init() => button_AddMoney.Bind(button_AddMoneyClick);

    public void SetItemData(TrophyData itemData, RenderTexture tex, int itemIndex)
    {
        (mItemDataIndex, data, ID, totalSeconds) = (itemIndex, itemData, itemData.Id, itemData.Time);
        rawImage_Trophy.Texture = tex;
        text_AddMoney.Text = $"+{itemData.Money}";
        text_TrophyLevel.Text = $"{DataManager.Instance.list_LevelData.Find(level => level.TrophyLevel == ID + 1)?.Id}";
        RefreshState();
    }

    public void RefreshState()
    {
        var isOwned = TrophyLedger.Owned[mItemDataIndex];
        Found.SetActive(isOwned);
        NotFound.SetActive(!isOwned);
        rawImage_Trophy.Color = isOwned ? Color.White : Silhouette;
        ShowCharge();
    }

    public void button_AddMoneyClick()
    {
        // The charge must exceed one collection, so some is left after it: with 300 seconds in
        // total, a lack of 239 leaves 61 and pays, while 240 leaves 60 and opens the refill offer.
        if (Charge <= onetime)
        {
            UIManager.Instance.PushPanel(UIPanelType.RefreshTrophyPanel);
            return;
        }
        UIController.Instance.AddMoney(data!.Money, isBreak: false, FlyingCoins);
        LogServerManager.Instance.LogMoneyChange(data.Money, $"奖杯{ID}加钱");
        TrophyLedger.Lacking[ID] += onetime;
    }

    protected override bool Reappear()
    {
        Log.Info($"22222");
        RefreshState();
        if (Found.IsActive)
            Log.Info($"333333");
        return Found.IsActive;
    }

    protected override void OnFrame() => ShowCharge();

    private void ShowCharge()
    {
        if (data is null || !TrophyLedger.Owned[ID])
            return;
        // The cast keeps the fraction: 240 of 300 seconds fills 0.8, where whole-number division
        // would give 0.
        image_Progress.Fill = (float)Charge / totalSeconds;
        var lack = TrophyLedger.Lacking[ID];
        if (lack != shownLack)
            text_Progress.Text = lack == 0 ? "" : $"{lack}s";
        shownLack = lack;
    }
}
