using System.ComponentModel;

namespace Tavrosk.Game;

/// <summary>The home screen: five tabs, the bars round them, the player's coins, and what follows a level.</summary>
public sealed partial class UIController : MonoSingleton<UIController>
{
    private const int FirstRatedLevel = 4;
    private const int LevelsBetweenRatePrompts = 3;
    private const float AirdropTilt = 10;

    public Label text_Money = null!, text_Rank = null!, text_PlayerName = null!;
    public Image image_Country = null!;

    /// <summary>The flags, by <see cref="SaveData.Country"/>.</summary>
    public List<Sprite> list_County = [];

    public Button btn_Rank = null!, btn_PlayerInfo = null!, btn_OnlineRevenue = null!, btn_Airdrop = null!;

    /// <summary>The far end of the airdrop button's drift.</summary>
    public Transform tr_AirdropPos = null!;

    /// <summary>The busy indicator.</summary>
    public Transform JuHuaPanel = null!;

    /// <summary>Darkens the screen while a reward box flies into its slot.</summary>
    public SceneObject unlock_bg = null!;

    /// <summary>The slot button that was used last.</summary>
    public Button? current_TimerBtn;

    public RawImage rawImage_Trophy = null!;

    /// <summary>The light behind a trophy that flies in.</summary>
    public ParticleEffect Guang = null!;

    /// <summary>What follows the launch, and every return from a result or reward-box screen.</summary>
    public void Enter()
    {
        var (game, completed) = (GameManager.Instance, SaveData.Instance.completeLevel);
        Stage.StopwaitTargetStable();
        game.targetIsStable = false;
        AudioManager.Instance.ChangeBgm(AudioType.主界面BGM);

        var isRatedLevel = completed >= FirstRatedLevel && (completed - FirstRatedLevel) % LevelsBetweenRatePrompts == 0;
        var hasWon = UIManager.Instance.GetUI(UIPanelType.SuccessPanel) is not null;
        if (isRatedLevel && hasWon && !game.HaveShowRate && !SaveData.Instance.isHaveRate5Star)
            ShowRate();

        if (!game.isFirstStart && !game.allLookedADLevel.Contains(game.nowLevel) && int.IsOddInteger(completed))
        {
            game.allLookedADLevel.Add(completed);
            game.isHaveInterstitialAd = true;
            SDK.Instance.ShowIV();
        }
        game.isFirstStart = false;

        if (game.movecar.Exists())
            TargetManager.Instance.ClearZUDANGWU();
        _isRead = true;
    }

    public void ShowTips(string str)
    {
        TipsPanel.tipsStr = str;
        UIManager.Instance.PushTips(UIPanelType.TipsPanel, once: false);
    }

    /// <summary>Asks for a rating as soon as the player is back in the menu.</summary>
    public void ShowRate() => StartRoutine(AskForRating());

    /// <summary>Flies the trophy into the trophy room's button as soon as the player is back in the menu.</summary>
    public void ShowTrophy(int index) => StartRoutine(FlyTrophyIn(index));

    /// <summary>The result screens report their rewards here. The home screen has nothing to add to them.</summary>
    public void Reward() { }

    /// <summary>The rank is only shown.</summary>
    public void btn_RankClick() { }

    public void btn_PlayerInfoClick() => UIManager.Instance.PushPanel(UIPanelType.PlayerInfoPanel);

    public void btn_OnlineRevenueClick() => OpenWithClick(UIPanelType.OnlineRevenuePanel);

    public void btn_AirdropClick() => OpenWithClick(UIPanelType.RookiePanel);

    public void AirdropMove()
    {
        var airdrop = btn_Airdrop.Owner.SetActive(true).Transform;
        airdrop.TweenLocalAngles(new Vector3(0, 0, AirdropTilt), 2).Eased(Ease.Linear).Looped(backAndForth: true);
        airdrop.TweenLocalX(tr_AirdropPos.LocalPosition.X, 8).Eased(Ease.Linear).Looped(backAndForth: true);
    }

    public void InitDisplay()
    {
        var save = SaveData.Instance;
        text_Money.Text = $"{save.Money}";
        text_PlayerName.Text = save.PlayerName;
        text_Rank.Text = $"NO.{save.NowRank}";
        image_Country.Sprite = list_County.ElementAtOrDefault(save.Country) ?? list_County.FirstOrDefault();
    }

    public void Display(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == nameof(SaveData.Money))
            AddMoneyTween.TextTween(text_Money.Transform);
        InitDisplay();
    }

    protected override void OnCreate()
    {
        _isRead = true;
        LastClick = btn_Stage;
        LastOpen = StageTab;
        currentSlect_BG = select_Stage.Owner;
        btn_Stage.Bind(btn_StageClick);
        btn_Weapon.Bind(btn_WeaponClick);
        btn_Rank.Bind(btn_RankClick);
        btn_PlayerInfo.Bind(btn_PlayerInfoClick);
        btn_OnlineRevenue.Bind(btn_OnlineRevenueClick);
        btn_Airdrop.Bind(btn_AirdropClick);
        btn_Double1.Bind(btn_Double1Click);
        UIEventListener.GET(_imageBG).OnClick += _ => image_BGClick();
    }

    protected override void OnStart()
    {
        SaveData.Instance.PropertyChanged += Display;
        EventCenter.AddListener<string>(EventTypeEnum.ShowTips, ShowTips);
        EventCenter.AddListener(EventTypeEnum.RotateControl, RotateControl);
        InitDisplay();
        Enter();
    }

    protected override void OnFrame()
    {
        if (Settings.Current.Debug && Keyboard.WentDown(Key.X))
            AddMoney(1, isBreak: false, count: 10);
        if (isNotOnMainPanel && Finger.WentDown && GameManager.Instance.canvas.Raycast(Finger.Position) is null)
            CurrentOpenPanel?.DownShow();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventCenter.RemoveListener<string>(EventTypeEnum.ShowTips, ShowTips);
        EventCenter.RemoveListener(EventTypeEnum.RotateControl, RotateControl);
    }

    private static void OpenWithClick(UIPanelType type)
    {
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        UIManager.Instance.PushPanel(type);
    }

    private static bool IsInMenu() => GameManager.Instance.gameState == GameState.Menu;

    private static IEnumerable<Wait> AskForRating()
    {
        yield return Wait.Until(IsInMenu);
        UIManager.Instance.PushPanel(UIPanelType.RatePanel);
    }

    private IEnumerable<Wait> FlyTrophyIn(int index)
    {
        yield return Wait.Until(() => GameManager.Instance.GetTrophy);
        yield return Wait.Until(IsInMenu);
        GameManager.Instance.GetTrophy = false;
        Guang.Play();
        rawImage_Trophy.Texture = TrophyPanel.Tab.Display(index);

        var trophy = rawImage_Trophy.Owner.At(0, 0).Scaled(0).Transform;
        trophy.TweenScale(1.5f, 0.7f).OnComplete(() =>
        {
            trophy.TweenScale(0, 0.5f).Delayed(0.2f);
            trophy.TweenPosition(btn_Trophy.Transform.Position, 0.5f).Delayed(0.2f);
        });
    }
}
