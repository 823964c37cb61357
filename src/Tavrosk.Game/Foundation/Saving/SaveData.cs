using System.ComponentModel;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Tavrosk.Game;

/// <summary>
/// All that is kept of a player. Everyone changes it in place; it reaches the disk with the next <see cref="SaveManager.Save"/>.
/// The names and the order of the public members are the file's format.
/// </summary>
public sealed class SaveData : INotifyPropertyChanged, IJsonOnDeserializing, IJsonOnDeserialized
{
    private const int StartingMoney = 3000;
    private const int PlacesBelowNewPlayer = 5;

    /// <summary>The answer to the advertisement question: 1 yes, -1 no, 0 not asked.</summary>
    public int AllowUserConsent;

    public OnlineTimeLogdata OnlineTimeLog;

    /// <summary>The best stars of each level, by its number.</summary>
    public List<int> list_LevelStarCount = [];

    public int nowSelectWeapon;
    public int completeLevel;

    /// <summary>The number of the level that was won last.</summary>
    public int gotSence;

    public int totalRank;

    /// <summary>The star total when the rank list last moved the player.</summary>
    public int lastTotalStar;

    public DateTime gotDailyFreeGift;

    /// <summary>False while a bullet is alive.</summary>
    public bool isScore;

    public float TargetDistance;

    /// <summary>Always null. It only keeps its place in the file.</summary>
    public object? origin;

    public bool isHaveRate5Star;
    public bool MuteBgm;
    public bool MutePlayBgm;
    public bool MuteEffect;
    public float BgmVolume;
    public float EffectVolume;
    public float SensitivityVolume;
    public int ResolutionVolume;
    public Language language;

    // Writing one of these changes its property without telling the subscribers.
    internal int money, country, nowRank;
    internal string playerName = "";

    public event PropertyChangedEventHandler? PropertyChanged;

    public static SaveData Instance => Run.Current.State<SaveFile>().Record;

    public int Money { get => money; set => Change(ref money, value); }
    public string PlayerName { get => playerName; set => Change(ref playerName, value); }

    /// <summary>The index of the player's flag.</summary>
    public int Country { get => country; set => Change(ref country, value); }

    public int NowRank { get => nowRank; set => Change(ref nowRank, value); }
    public string DeepLinkUri { get; set; } = "";

    /// <summary>Whether each trophy has been won, by its row.</summary>
    public PList<bool> List_TrophyGet { get; set; } = [];

    /// <summary>The seconds that each trophy still needs for a full charge of coins.</summary>
    public PList<int> List_TrophyTime { get; set; } = [];

    /// <summary>The ids of the owned weapons, in the order obtained.</summary>
    public PList<int> List_WeaponGot { get; set; } = [];

    /// <summary>The saved rig rows, by level number and then by row number.</summary>
    public Dictionary<int, Dictionary<int, LevelSaveInfo>> SaveLevelDic { get; set; } = [];

    public Dictionary<string, int> AllGotcardsNumber { get; set; } = [];
    public Dictionary<string, int> AllGotcardsLevel { get; set; } = [];

    /// <summary>The card progress, by the weapon's name.</summary>
    public Dictionary<string, CardData> AllGotcardsData { get; set; } = [];

    public static SaveData GetDefaultSaveData()
    {
        var record = new SaveData();
        record.TakeFirstRunValues();
        record.FillGaps();
        return record;
    }

    /// <summary>Whatever the file does not name keeps its first-run value.</summary>
    void IJsonOnDeserializing.OnDeserializing() => TakeFirstRunValues();

    void IJsonOnDeserialized.OnDeserialized() => FillGaps();

    private void TakeFirstRunValues()
    {
        var rank = 10 + Dice.Range(5, 10);
        for (var digit = 0; digit < 4; digit++)
            rank = rank * 10 + Dice.Range(0, 10);

        NowRank = rank;
        PlayerName = "Player" + rank.ToString(CultureInfo.InvariantCulture);
        Money = StartingMoney;
        BgmVolume = EffectVolume = SensitivityVolume = 1;
        gotSence = 1;
        gotDailyFreeGift = new DateTime(2020, 1, 1);
        isScore = true;
        language = Language.English;
    }

    private void FillGaps()
    {
        OnlineTimeLog.time_log_list ??= [];
        if (totalRank <= 0)
            totalRank = NowRank + PlacesBelowNewPlayer;
    }

    private void Change<T>(ref T stored, T value, [CallerMemberName] string caller = "")
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(caller));
    }
}
