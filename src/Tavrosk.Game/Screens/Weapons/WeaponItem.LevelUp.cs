/*
 * Spends saved cards to raise a weapon's level, and sets the look of the level-up button.
 * btn_LevelUp changes the saved card in place, has ShowCard redraw the cell from it, restarts the
 * effect and the light, and hands the new values to GameManager. ShowOffer applies one of the
 * button's states, of which only Ready makes it interactable.
 */
namespace Tavrosk.Game;

// Spending cards on a level.
public sealed partial class WeaponItem
{
    private static readonly Offer Locked = new("Lock", new Color(0, 0, 1, 0.2f));
    private static readonly Offer Collecting = new("LEVEL UP", Color.Hex(0x8C96A6));
    private static readonly Offer Ready = new("LEVEL UP", Color.Hex(0x4CC552), IsOpen: true);
    private static readonly Offer Highest = new("MAX", Color.Hex(0xFF5A4E));

    public Button levelUpBtn = null!;

    /// <summary>The level-up button's background. Its child "Text" is the caption.</summary>
    public Image levelUp_bg = null!;

    public ParticleEffect levelupEFF = null!;
    public int addedBullet, addedPower, costCards;
    public int maxLevel = 5;
    public bool isMaxLEvel;

    /// <summary>A level-up has happened, and the light has not been restarted for it yet.</summary>
    public bool isOnClickLevelUp;

    public void SetLevelUpEffect(WeaponLevelUpData row) =>
        (addedBullet, addedPower, costCards) = (row.AddedBullet, row.AddedPower, row.CostCards);

    public void btn_LevelUp()
    {
        var card = SaveData.Instance.AllGotcardsData.GetValueOrDefault(weaponName);
        if (card is null || card.CurrentCardLevel >= maxLevel || card.CurrentCardNumber < totalCards)
            return;

        card.CurrentBulletNumber += addedBullet;
        card.CurrentCardPower += addedPower;
        card.CurrentCardNumber -= costCards;
        // Needs the count after the price is taken: 25 cards less a cost of 20 leave 5, which is
        // 0.25 of a totalCards of 20.
        card.CardSlider = (float)card.CurrentCardNumber / totalCards;
        // The level is raised before the comparison, so going from 4 to a maxLevel of 5 marks the
        // card as highest.
        card.IsMAXLevel = ++card.CurrentCardLevel >= maxLevel;
        // Also refreshes cardLevel and isMaxLEvel from the card, on which the steps below rely.
        ShowCard(card);
        if (isMaxLEvel)
            ShowOffer(Highest with { Caption = "Max" });

        ShowLevelUpEFF();
        isOnClickLevelUp = true;
        // Reads the slider value that ShowCard has set, and clears isOnClickLevelUp again.
        MoveLight();
        AudioManager.Instance.PlaySound(AudioType.枪械升级);
        GameManager.Instance.UpdataCardData(
            weaponName, card.CurrentCardNumber, card.CurrentBulletNumber, card.CurrentCardPower, cardLevel, card.CardSlider,
            isStartVersion: false, isInRuningTimeChanged: true, isMaxLEvel);
    }

    public void ShowLevelUpEFF()
    {
        if (levelupEFF.IsPlaying)
            levelupEFF.Stop();
        levelupEFF.Play();
    }

    private void ShowOffer(Offer offer)
    {
        levelUp_bg.Color = offer.Color;
        levelUp_bg.Transform.Require("Text").Owner.Require<Label>().Text = offer.Caption;
        levelUpBtn.Interactable = offer.IsOpen;
    }

    /// <summary>A state of the level-up button.</summary>
    private sealed record Offer(string Caption, Color Color, bool IsOpen = false);
}
