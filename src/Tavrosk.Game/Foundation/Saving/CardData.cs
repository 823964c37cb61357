namespace Tavrosk.Game;

/// <summary>One weapon's card progress.</summary>
public sealed class CardData()
{
    public CardData(
        int currentCardNumber, int currentCardPower, int currentBulletNumber, int currentCardLevel,
        float cardSlider, bool isStartVersion, bool isInRuningTimeChanged, bool isMAXLevel) : this()
    {
        CurrentCardNumber = currentCardNumber;
        CurrentCardPower = currentCardPower;
        CurrentBulletNumber = currentBulletNumber;
        CurrentCardLevel = currentCardLevel;
        CardSlider = cardSlider;
        IsStartVersion = isStartVersion;
        IsInRuningTimeChanged = isInRuningTimeChanged;
        IsMAXLevel = isMAXLevel;
    }

    /// <summary>The cards collected towards the next level.</summary>
    public int CurrentCardNumber { get; set; }

    public int CurrentCardPower { get; set; }
    public int CurrentBulletNumber { get; set; }
    public int CurrentCardLevel { get; set; }

    /// <summary>The progress towards the next level, 0 to 1.</summary>
    public float CardSlider { get; set; }

    /// <summary>Changed since the card screen last showed it.</summary>
    public bool IsInRuningTimeChanged { get; set; }

    /// <summary>Not changed since it was made.</summary>
    public bool IsStartVersion { get; set; }

    public bool IsMAXLevel { get; set; }
}
