/*
 * Plays the weapon card panel through a Playthrough and checks levelling by cards, the count shown
 * after dragging, and buying. A test prepares the save, lets Open build the panel and pick one
 * cell, acts on it, then compares the cell's labels with the save. xUnit builds the class anew for
 * each case, so no save carries over.
 */
namespace Tavrosk.Tests;

public sealed class CardScreenTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();
    private WeaponPanel screen = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows put the price of a level at 5 cards: 4 are too few and stay, 5 leave 0, 11 leave 6.
    /// Only one level is taken per click, so the 6 left at level 2 keep the button open, while
    /// level 5 is the last and closes it.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 4, "LEVEL UP", false)]
    [InlineData(1, 5, 2, 0, "LEVEL UP", false)]
    [InlineData(1, 11, 2, 6, "LEVEL UP", true)]
    [InlineData(4, 11, 5, 6, "Max", false)]
    public void A_level_takes_enough_cards_or_none(int level, int cards, int newLevel, int left, string caption, bool isOpen)
    {
        game.Save.AllGotcardsData["T2"] = new CardData(cards, 8, 7, level, 1, false, false, false);
        var cell = Open("T2");

        game.Click(cell.levelUpBtn.Transform.Position.AsVector2());

        Assert.Equal(($"{left}", caption, isOpen), (cell.currentCardsText.Text, Caption(cell), cell.levelUpBtn.Interactable));
        // Reading the card after a relaunch proves that the new level was stored, not merely
        // shown.
        var (card, gain) = (game.Relaunch().Save.AllGotcardsData["T2"], newLevel - level);
        Assert.Equal((newLevel, left, newLevel == 5), (card.CurrentCardLevel, card.CurrentCardNumber, card.IsMAXLevel));
        Assert.Equal((8 + gain, 7 + gain), (card.CurrentCardPower, card.CurrentBulletNumber));
    }

    [Fact]
    public void However_often_the_list_is_dragged_it_shows_the_saved_count()
    {
        var cell = Open("T3");
        Assert.Equal(("Lock", "0"), (Caption(cell), cell.currentCardsText.Text));
        game.Save.AllGotcardsData["T3"] = new CardData(2, 7, 7, 1, 0.3f, false, true, false);
        // The same 2 cards are already in the save, so a cell that added this change on a refresh
        // would show 4 or more.
        screen.ChangedWeaponCard = new() { ["T3"] = 2 };

        for (var drag = 0; drag < 3; drag++)
            game.Drag("WeaponPanel(Clone)/content/Card/listView2", new Vector2(0, 40)).Wait(1.5);

        Assert.Equal(("LEVEL UP", "2", false), (Caption(cell), cell.currentCardsText.Text, cell.levelUpBtn.Interactable));
    }

    [Fact]
    public void A_weapon_is_paid_for_once()
    {
        // Enough for two purchases at 2000, so the second call below is not stopped by a lack of
        // money.
        game.Save.Money = 5000;
        var cell = Open("T2");

        game.Click(cell.btn_Buy.Owner);
        cell.btn_BuyClick();

        Assert.Equal((3000, 1), (game.Save.Money, game.Save.nowSelectWeapon));
    }

    private static string Caption(WeaponItem cell) => cell.levelUp_bg.GetInChildren<Label>()!.Text;

    private WeaponItem Open(string weapon)
    {
        var template = Resources.Require<Template>(UIManager.TemplateFolder + nameof(WeaponPanel));
        screen = template.Instantiate(UIManager.Instance.CanvasTransform).Require<WeaponPanel>();
        game.Wait(0.5);
        screen.SaveCurrentWeaponItem();
        return screen.visbleWeaponItems.Single(cell => cell.weaponName == weapon);
    }
}
