/*
 * Defines four templates for pop-ups that ask a single question, each ending in a panel component
 * that receives the buttons built just before it. OpenBox, SlotsFull and FreeBox go through
 * AddQuestion, which makes the card, its title, its pitch and a rattling prize from one text id
 * and a sprite. Consent lays out its own card, so that its two answers can share one look.
 * Template names come from UIPanelType through nameof, so renaming a member there renames the
 * template too.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The pop-ups that only want an answer.</summary>
internal static class Questions
{
    public static Template OpenBox { get; } = new(nameof(UIPanelType.OpenBoxADAskPanel), root =>
    {
        // The pitch label is dropped, since this panel is given only its buttons; SlotsFull hands
        // its pitch on as describle.
        var (card, _) = root.AddQuestion("openBox", Theme.Violet, RewardBoxScreen.Chest);
        root.Add(new OpenBoxADAskPanel { btn_AdFree = card.AddAdYes("btn_AdFree", "offer.open"), btn_No = card.AddNo("btn_No") });
    });

    public static Template SlotsFull { get; } = new(nameof(UIPanelType.AskOpenBoxPanel), root =>
    {
        var (card, pitch) = root.AddQuestion("slotsFull", Theme.Coral, Icons.Chest);
        root.Add(new AskOpenBoxPanel
        {
            describle = pitch,
            btn_YES = card.AddAdYes("btn_YES", "offer.open"),
            btn_NO = card.AddNo("btn_NO"),
        });
    });

    public static Template FreeBox { get; } = new(nameof(UIPanelType.FreeBoxPanel), root =>
    {
        // The missing No is told to both the card and the button, so change the two flags
        // together.
        var (card, _) = root.AddQuestion("freeBox", Theme.Green, RewardBoxScreen.FreeChest, hasNo: false);
        root.Add(new FreeBoxPanel { btn_YES = card.AddYes("btn_YES", "offer.open", hasNo: false) });
    });

    /// <summary>Neither answer is made more inviting than the other.</summary>
    public static Template Consent { get; } = new(nameof(UIPanelType.MaxAskPanel), root =>
    {
        var card = root.AddPopUp("consent.title", 620, 700, Theme.Blue);
        card.AddIcon("Advertisement", Icons.Advertisement, 190).At(-16, 170);
        card.AddIcon("Lock", Icons.Lock, 110).At(76, 120);
        card.AddCaption("consent.pitch").Sized(520, 210).At(0, -58).Wrapping();
        root.Add(new MaxAskPanel
        {
            btn_YES = Answer("btn_YES", "consent.yes", 135), btn_NO = Answer("btn_NO", "consent.no", -135),
        });

        // Colour, size and height are fixed here, so the callers can vary only name, caption and
        // side. Centres at 135 and -135 are 270 apart, which leaves a gap of 16 between buttons
        // 254 wide.
        Button Answer(string name, string textId, float x) =>
            card.AddButton(name, Theme.Blue).Sized(254, 104).At(Anchor.Bottom, x, 104).WithCaption(textId);
    });

    /// <summary>
    /// Text ids follow a pattern: "freeBox" is looked up as "freeBox.title" and "freeBox.pitch", so
    /// a new question needs both entries.
    /// </summary>
    private static (SceneObject Card, Label Pitch) AddQuestion(
        this SceneObject root, string textId, Color color, Sprite prize, bool hasNo = true)
    {
        var card = root.AddOffer($"{textId}.title", color, out var window, hasNo: hasNo);
        window.AddIcon("Prize", prize, 250).Owner.Add(new Rattling());
        return (card, card.AddPitch($"{textId}.pitch", window));
    }

    /// <summary>Shakes now and then, as if something inside wanted out.</summary>
    private sealed class Rattling : Component
    {
        /// <summary>
        /// Keys are seconds and degrees. The first and last values are both 0, so the tilt does not
        /// jump when the time wraps round.
        /// </summary>
        private static readonly Curve Tilt = new((1.2f, 0), (1.28f, 6), (1.38f, -6), (1.48f, 5), (1.58f, -3), (1.7f, 0));

        /// <summary>
        /// Unscaled time keeps the prize moving while the game's time stands still. The remainder
        /// is taken before the cast to float, so the motion stays smooth however large the clock
        /// grows.
        /// </summary>
        protected override void OnFrame() => Owner.Turned(0, 0, Tilt.At((float)(Time.UnscaledNow % Tilt.End)));
    }
}
