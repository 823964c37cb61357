namespace Tavrosk.Game;

// Drawing the cards, and showing them.
public sealed partial class RewardBoxPanel
{
    internal const float SecondsPerCard = 0.7f;

    /// <summary>Carries a <see cref="CardAnimation"/>, and the raw image of the tank below it.</summary>
    public required Transform card;

    /// <summary>The block that tells of the card, and the place that it slides to.</summary>
    public required Transform imageinfo, imageinfoENDPos;

    public required Label currentcardName, bulletNumber, power, cardLevelUpNumber, currentCardNumber;
    public required Slider cardSlider;

    /// <summary>The cards that have been drawn since the launch, in the order of their first draw.</summary>
    public readonly List<int> allGetCardIndex = [];

    /// <summary>How often each card has been drawn since the launch.</summary>
    public readonly Dictionary<string, int> cardName2Number = [];

    public string thisCardName = "";
    public bool isCardNotFirstTween;

    private Routine? c;
    private int cardsDrawn;

    /// <summary>Tells the weapon of each card as it comes out.</summary>
    public event Action<int>? CardShown;

    /// <summary>The card screen, if that is what the home screen's weapon tab holds.</summary>
    private static WeaponPanel? WeaponPanel => UIController.Instance.GetPanel(UIPanelType.WeaponPanelTANK) as WeaponPanel;

    public void SetCurrentCardInfo(string cardName)
    {
        var weapon = DataManager.Instance.list_WeaponData.First(row => row.Name == cardName);
        var collected = Save.AllGotcardsData[cardName].CurrentCardNumber;
        currentcardName.Text = cardName;
        bulletNumber.Text = $"{weapon.Bullet}";
        power.Text = $"{weapon.Power}";
        cardLevelUpNumber.Text = $"{weapon.TotalCards}";
        currentCardNumber.Text = $"{collected}";
        cardSlider.Value = (float)collected / weapon.TotalCards;
    }

    private IEnumerable<Wait> Reveal()
    {
        while (cardsDrawn < RandomCardNuber)
        {
            OpenBoxEffect.SetActive(true);
            Log.Info($"{cardsDrawn}i____________________________");
            Show(Draw());
            yield return Wait.Seconds(SecondsPerCard);
            OpenBoxEffect.SetActive(false);
        }
        EmptyBox();
    }

    /// <summary>Grants one card and its weapon, and gives the weapon's id.</summary>
    private int Draw()
    {
        var weapon = Dice.Range(0, Game.cardName.Length);
        thisCardName = Game.cardName[weapon];
        cardsDrawn++;
        cardName2Number[thisCardName] = cardName2Number.GetValueOrDefault(thisCardName) + 1;
        if (!allGetCardIndex.Contains(weapon))
            allGetCardIndex.Add(weapon);
        GameManager.GrantCard(weapon);
        return weapon;
    }

    private void Show(int weapon)
    {
        SetCurrentCardInfo(thisCardName);
        imageinfo.Owner.Require<CardInfoTweenControl>().Reset();
        imageinfo.TweenPosition(imageinfoENDPos.Position, SecondsPerCard);

        Log.Info($"{isCardNotFirstTween}+++++++++++++++++++");
        if (isCardNotFirstTween)
        {
            card.Owner.Require<CardAnimation>().Reset();
            Log.Info("restarted+++++++++++++++++++");
        }
        isCardNotFirstTween = true;
        card.Owner.SetActive(true).GetInChildren<RawImage>()!.Texture =
            WeaponPanel?.list_RenderWeapon[weapon] ?? WeaponPanelTANK.Tab.PictureOf(weapon);
        CardShown?.Invoke(weapon);
    }

    /// <summary>Grants whatever is still in the box, unseen, and hands the counts on.</summary>
    private void EmptyBox()
    {
        while (cardsDrawn < RandomCardNuber)
            Draw();
        WeaponPanel?.ChangedWeaponCard = cardName2Number;
        Game.OpenBoxUpdateCardData(cardName2Number, null);
        isShowingReward = false;
    }
}
