namespace Tavrosk.Game;

// Weapons as collectable cards.
public sealed partial class GameManager
{
    private const int StartingWeapon = 0;

    /// <summary>The cards that a reward box can hold. Card k belongs to weapon k.</summary>
    public readonly string[] cardName = ["T1", "T2", "T3", "T4", "T5"];

    /// <summary>A card's name by its index.</summary>
    public readonly Dictionary<int, string> cardxuhao2Name = [];

    /// <summary>This run's card of every weapon: the saved record itself, until a reward box replaces it.</summary>
    public readonly Dictionary<string, CardData> allCardRTData = [];

    private static List<WeaponData> Weapons => DataManager.Instance.list_WeaponData;

    private static Dictionary<string, CardData> SavedCards => SaveData.Instance.AllGotcardsData;

    /// <summary>Adds a weapon to the player's, unless it is among them.</summary>
    public static void GrantWeapon(int id)
    {
        if (!SaveData.Instance.List_WeaponGot.Contains(id))
            SaveData.Instance.List_WeaponGot.Add(id);
    }

    /// <summary>Adds one card to a weapon's saved record, which it gives back. A card brings its weapon with it.</summary>
    public static CardData GrantCard(int id)
    {
        var weapon = Weapons[id];
        if (SavedCards.TryGetValue(weapon.Name, out var card))
            Log.Info("11111");
        else
            SavedCards[weapon.Name] = card = FreshCard(weapon, isStartVersion: false);
        card.CardSlider = (float)++card.CurrentCardNumber / weapon.TotalCards;
        GrantWeapon(id);
        return card;
    }

    /// <summary>Grants the first weapon and its card to a player who lacks it.</summary>
    public void InitBeginWeapon()
    {
        var owned = SaveData.Instance.List_WeaponGot;
        if (!owned.Contains(StartingWeapon))
        {
            owned.Add(StartingWeapon);
            SavedCards.TryAdd(cardName[StartingWeapon], FreshCard(Weapons[StartingWeapon], isStartVersion: false));
        }
        SaveManager.Save();
    }

    public void InitAllCardData()
    {
        foreach (var weapon in Weapons)
            allCardRTData.Add(weapon.Name, SavedOrFreshCard(weapon));
    }

    /// <summary>Records a level-up. Whether the card is at its highest level stays as it was.</summary>
    public void UpdataCardData(
        string cardName, int cardNumber, int bulletNumber, int cardPower, int cardLevel, float cardSlider,
        bool isStartVersion, bool isInRuningTimeChanged, bool ISMaxLevel)
    {
        if (!allCardRTData.TryGetValue(cardName, out var card))
            return;
        card.CurrentCardNumber = cardNumber;
        card.CurrentBulletNumber = bulletNumber;
        card.CurrentCardPower = cardPower;
        card.CurrentCardLevel = cardLevel;
        card.CardSlider = cardSlider;
        card.IsStartVersion = isStartVersion;
        card.IsInRuningTimeChanged = isInRuningTimeChanged;
    }

    /// <summary>
    /// Refreshes the cards that a reward box has counted. The power and level stay those of this run's card, or of the saved
    /// or starting card before the weapon screen has made this run's; the bullets add the count to the saved card count.
    /// <paramref name="ac"/> is not called.
    /// </summary>
    public void OpenBoxUpdateCardData(Dictionary<string, int> cardName2Number, Action? ac)
    {
        foreach (var (name, count) in cardName2Number)
        {
            var weapon = Weapons.First(row => row.Name == name);
            var current = allCardRTData.GetValueOrDefault(name) ?? SavedOrFreshCard(weapon);
            var saved = SavedCards.GetValueOrDefault(name);
            allCardRTData[name] = new CardData(
                count, current.CurrentCardPower, (saved?.CurrentCardNumber ?? 0) + count, current.CurrentCardLevel,
                (float)count / weapon.TotalCards, isStartVersion: false, isInRuningTimeChanged: true, saved?.IsMAXLevel ?? false);
        }
    }

    private static CardData SavedOrFreshCard(WeaponData weapon) =>
        SavedCards.GetValueOrDefault(weapon.Name) ?? FreshCard(weapon, isStartVersion: true);

    private static CardData FreshCard(WeaponData weapon, bool isStartVersion) =>
        new(0, weapon.Power, weapon.Bullet, 1, 0, isStartVersion, false, false);
}
