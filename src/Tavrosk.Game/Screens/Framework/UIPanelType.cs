namespace Tavrosk.Game;

/// <summary>Every panel. The first five are the home screen's tabs; a pop-up's template bears its member's name.</summary>
public enum UIPanelType
{
    ShopPanel,
    TrophyPanel,
    StagePanel,
    WeaponPanelTANK,
    SettingPanel,
    RankPanel,
    PlayerInfoPanel,
    BattlePanel,
    FailPanel,
    SuccessPanel,
    TipsPanel,
    SuperWeaponPanelTANK,
    RatePanel,
    RefreshTrophyPanel,

    // 14 is reserved.
    OnlineRevenuePanel = 15,
    TryWeaponPanelTANK,
    RookiePanel,
    LuckyWheelPanel,
    RewardBoxPanel,
    MaxAskPanel,
    OpenBoxADAskPanel,
    GetNewWeaponPanel,
    AskOpenBoxPanel,
    FreeBoxPanel,
}
