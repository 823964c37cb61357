/*
 * Builds the screen on which a reward box is opened. Visible things and empty marks are placed on
 * one stage, and the marks tell RewardBoxPanel and CardAnimation where to move the box, the card
 * and the info. Most objects start hidden or small, since the panel's animation brings them in. A
 * Ceremony is added last, because it needs the finished panel and the rays.
 */
using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>The box drops in, hops, and lands at the foot of the screen; its cards rise from there.</summary>
internal static class RewardBoxScreen
{
    /// <summary>
    /// Shared heights on the stage. Rays, stars and glow all use CardY, so they stay centred on the
    /// place where the card comes to rest.
    /// </summary>
    private const float BoxY = -300;
    private const float CardY = 250;
    private const float InfoY = -62;
    private const float ButtonsY = -528;

    public static Sprite Chest { get; } = Icons.ChestOf(Theme.Violet, isOpen: false);
    public static Sprite FreeChest { get; } = Icons.ChestOf(Theme.Blue, isOpen: false);

    public static Template Template { get; } = new(nameof(UIPanelType.RewardBoxPanel), root =>
    {
        var content = root.AddStage(Theme.Violet, out var background);
        // Hidden until Ceremony switches them on with the first card.
        var rays = content.AddRays("Rays", 940).At(0, CardY).Hidden();
        content.AddIcon("Floor", Plates.Glow, 520).At(0, BoxY - 30).Tinted(Theme.Violet);
        // Waits high above the resting place, at 760 against -300, and at under a third of its
        // size.
        var box = content.AddIcon("Box", Chest, 300).At(0, 760).Hidden().Owner.Scaled(0.3f);

        // Starts 24 below InfoPlace, which is where the panel is told it should end. Ceremony
        // requires the CanvasGroup in order to hide and show the info.
        var info = content.AddTile("Info", Theme.Navy).Sized(670, 120).At(0, InfoY - 24).Owner
            .With(new CardInfoTweenControl()).With(new CanvasGroup());
        var bar = info.AddBar("Progress", Theme.Amber).Sized(190, 46).At(-146, 3);
        info.AddIcon("Cards", Icons.Card, 76).At(-278, 4);
        bar.Owner.AddLabel("Of", "/").Sized(20, 44);

        // The card starts at -260, just above the box's centre, and at 0.15 of its size, so it
        // seems to come out of the box. CardPlace, at 250, is its goal.
        var card = content.AddGroup("Cards").With(new CardManager()).AddTankCard(out var name).At(0, BoxY + 40).Hidden();
        card.Owner.Scaled(0.15f).Add(new CardAnimation { pos2 = Mark("CardPlace", 0, CardY) });
        // Three points without size at -150, 0 and 150. The star icons and the bursts are both
        // made from this array, so equal indexes in the two belong to the same place.
        var stars = Array.ConvertAll([-1, 0, 1], place => content.AddChild("Star").Sized(0).At(150 * place, CardY));
        // Centres at 168 and -168 leave 16 between this button and btn_Double, each 320 wide. The
        // label starts empty and goes to the panel as text_Money.
        var collect = content.AddButton("btn_Get").Sized(320, 116).At(168, ButtonsY)
            .WithIcon(Icons.Coin).WithLabel("", out var prize);

        // BoxPos1 and BoxPos3 are the same spot and BoxPos2 lies 420 higher, which gives the hop.
        var panel = root.Add(new RewardBoxPanel
        {
            box = box.Transform,
            BoxPos1 = Mark("BoxPos1", 0, BoxY),
            BoxPos2 = Mark("BoxPos2", 0, 120),
            BoxPos3 = Mark("BoxPos3", 0, BoxY),
            CountTimeBoxClosed = Chest,
            CountTimeBoxOpened = OpenChest,
            freeBoxClosed = FreeChest,
            freeBoxOpened = OpenFreeChest,
            OpenBoxEffect = AddSparks(root),
            card = card.Transform,
            imageinfo = info.Transform,
            imageinfoENDPos = Mark("InfoPlace", 0, InfoY),
            currentcardName = name,
            cardSlider = bar,
            currentCardNumber = bar.Owner.AddLabel("Collected").Sized(80, 44).At(-50, 0).Aligned(Anchor.Right),
            cardLevelUpNumber = bar.Owner.AddLabel("Needed").Sized(80, 44).At(50, 0).Aligned(Anchor.Left),
            bulletNumber = info.AddFigure("Shells", Icons.Shell, 238, 63),
            power = info.AddFigure("Power", Icons.Power, 62, 63),
            guang = content.AddChild("Glow").Sized(0).At(0, CardY).SetActive(false).AddGlow(),
            array_StarObj = Array.ConvertAll(stars, star => star.AddIcon("Earned", Icons.Star, 140).Hidden().Owner),
            array_Star = Array.ConvertAll(stars, star => star.AddStarBurst()),
            bg_Btn = background.Add<Button>(),
            text_Money = prize,
            btn_Get = collect,
            btn_Double = content.AddOfferButton("btn_Double").Sized(320, 116).At(-168, ButtonsY).WithCaption("offer.double"),
        });
        content.Add(new Ceremony(panel, rays)
        {
            Title = content.AddRibbon("Title", Theme.Violet).Sized(560, 116).At(0, 570).WithCaption("box.title").Owner,
            Haul = content.AddChild("Haul").Sized(700, 130).At(0, 572).With(new RowLayout { Spacing = 10 }),
            Finale = content.AddChild("Confetti").Sized(0).At(0, CardY + 100).AddConfetti(460),
        });

        // An empty object used only for its position. It is a child of content like the box and
        // the card, so their coordinates can be compared directly.
        Transform Mark(string place, float x, float y) => content.AddChild(place).Sized(0).At(x, y).Transform;
    });

    /// <summary>
    /// Drawn when first read and then kept, while the closed chests are made along with the class
    /// because other pop-ups use them too.
    /// </summary>
    private static Sprite OpenChest => field ??= Icons.ChestOf(Theme.Violet, isOpen: true);
    private static Sprite OpenFreeChest => field ??= Icons.ChestOf(Theme.Blue, isOpen: true);

    private static SceneObject AddSparks(SceneObject root)
    {
        var effect = root.AddChild("OpenBoxEffect").Sized(0).SetActive(false);
        // Cancels the effect's own offset: once the effect stands at EffectPlace, the mouth is at
        // x 0 and y -270, just above the box's centre. Moving the box through BoxY moves the
        // sparks with it.
        var mouth = effect.AddChild("Mouth").Sized(0).At(-RewardBoxPanel.EffectPlace.X, BoxY + 30 - RewardBoxPanel.EffectPlace.Y);
        // The burst is fired by the animation at time 0, so it goes off when the state plays and
        // not when the object is built.
        return effect.With(new Animator(new AnimationState("Burst", 1).At(0, mouth.AddStarBurst(260).Play)));
    }
}
