namespace Tavrosk.Game;

/// <summary>
/// Opens a reward box: it flies in, and its cards come out one after another.
/// Whoever pushes the panel sets <see cref="RandomCardNuber"/> and <see cref="isShowFreeBox"/> straight afterwards.
/// </summary>
public sealed partial class RewardBoxPanel() : PayingPanel(advertisementFactor: 2)
{
    private const int FewestFreeCards = 3;
    private const int MostFreeCards = 6;
    private const float SecondsBeforeFlight = 0.2f;
    private const float SecondsBeforeOpening = 0.3f;

    public static readonly Vector3 EffectPlace = new(-20, -311, 0);

    public required Transform box;

    /// <summary>The three stops of the box's flight.</summary>
    public required Transform BoxPos1, BoxPos2, BoxPos3;

    public Vector3 Boxscale1 = new(0.5f), Boxscale2 = new(0.7f), Boxscale3 = Vector3.One;
    public required Sprite freeBoxOpened, freeBoxClosed, CountTimeBoxOpened, CountTimeBoxClosed;
    public bool isShowFreeBox;

    /// <summary>Shines while a card comes out.</summary>
    public required SceneObject OpenBoxEffect;

    public required Button bg_Btn;

    /// <summary>From the opening until the last card is out. Meanwhile the background does not close the panel.</summary>
    public bool isShowingReward;

    private Vector2 boxStart;
    private Vector3 boxStartScale;

    /// <summary>How many cards this opening holds.</summary>
    public int RandomCardNuber { get; set; }

    /// <summary>Opens a box of that many cards.</summary>
    public static void Open(int cards, bool isFreeBox = false)
    {
        UIManager.Instance.PushPanel(UIPanelType.RewardBoxPanel);
        if (UIManager.Instance.GetUI(UIPanelType.RewardBoxPanel) is RewardBoxPanel panel)
            (panel.RandomCardNuber, panel.isShowFreeBox) = (cards, isFreeBox);
    }

    /// <summary>Opens a box that was not bought, in which chance decides the number of cards.</summary>
    public static void OpenLucky(bool isFreeBox) => Open(Dice.Range(FewestFreeCards, MostFreeCards + 1), isFreeBox);

    public override void OnEnter()
    {
        ClearStage();
        (isShowingReward, cardsDrawn) = (true, 0);
        ShowPrize();
        CallAfter(SecondsBeforeFlight, StartReward);
    }

    public override void OnExit()
    {
        ClearStage();
        base.OnExit();
    }

    public void StartReward()
    {
        box.Owner.SetActive(true).Require<Image>().Sprite = isShowFreeBox ? freeBoxClosed : CountTimeBoxClosed;
        AudioManager.Instance.PlaySound(AudioType.开箱);
        Fly(BoxPos1, Boxscale1, 0.6f, () => Fly(BoxPos2, Boxscale2, 0.4f, () => Fly(BoxPos3, Boxscale3, 0.3f, Land)));
    }

    public void OpenBox()
    {
        if (!Owner.IsActive)
            return;
        box.Owner.Require<Image>().Sprite = isShowFreeBox ? freeBoxOpened : CountTimeBoxOpened;
        c = StartRoutine(Reveal());
    }

    public void CloseSelf()
    {
        if (!isShowingReward)
            Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (boxStart, boxStartScale) = (box.Owner.Widget.AnchoredPosition, box.LocalScale);
    }

    protected override void OnStart()
    {
        base.OnStart();
        bg_Btn.Bind(CloseSelf);
    }

    /// <summary>The save manager may have had its turn already, so the cards that were still in the box are saved here.</summary>
    protected override void OnApplicationQuit()
    {
        if (!isShowingReward)
            return;
        EmptyBox();
        SaveManager.Save();
    }

    private void Fly(Transform stop, Vector3 scale, float seconds, Action arrived)
    {
        box.TweenScale(scale, seconds);
        box.TweenPosition(stop.Position, seconds).OnComplete(arrived);
    }

    private void Land()
    {
        OpenBoxEffect.Transform.SetParent(Transform);
        OpenBoxEffect.Transform.LocalPosition = EffectPlace;
        CallAfter(SecondsBeforeOpening, OpenBox);
    }

    /// <summary>Ends the show wherever it has got to. The player loses no card by that.</summary>
    private void ClearStage()
    {
        CancelDelayedCalls();
        c?.Stop();
        if (isShowingReward)
            EmptyBox();
        OpenBoxEffect.SetActive(false);
        imageinfo.Owner.Require<CardInfoTweenControl>().Reset();
        card.Owner.Require<CardAnimation>().Reset();
        box.KillTweens();
        box.Owner.SetActive(false);
        (box.Owner.Widget.AnchoredPosition, box.LocalScale) = (boxStart, boxStartScale);
    }
}
