namespace Tavrosk.Game;

/// <summary>What can be broadcast. The numbers 1 to 9 are also the reward indexes of the rewarded advertisements.</summary>
public enum EventTypeEnum
{
    /// <summary>With the points, an int.</summary>
    AddScore = 0,
    AdDoubleLevelReward = 1,
    AdRespawn = 2,
    AdRefreshTrophy = 3,
    AdFreeWeapon = 4,
    AdOnlineRevenue = 5,
    AdFreeMoney = 6,
    AdTryWeapon = 7,
    AdRookieWeapon = 8,
    AdLuckyWheel = 9,

    /// <summary>With the tip, a string.</summary>
    ShowTips = 10,
    RotateControl = 13,

    /// <summary>From the gun and the bullet to the HUD, with a bool, an int and a bool.</summary>
    TextName = 14,
    CloseTextName = 15,

    /// <summary>With a bool.</summary>
    Succsses2MainPanel = 16,
    InitializeAD = 17,

    /// <summary>With the button that was pressed.</summary>
    CancelTimerDown = 18,

    /// <summary>From the gun to the HUD, with a bool.</summary>
    Center = 19,
}
