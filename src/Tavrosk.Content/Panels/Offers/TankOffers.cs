/*
 * Defines four templates for pop-ups that show a tank in a window with its shells and power.
 * Airdrop, Super and Trial differ only in the arguments they pass to Offer, which builds the card
 * and fills the fields common to WeaponOffer panels. Gift is built by itself, because its panel is
 * of another type and has one button and confetti instead of a choice. AddShells and AddPower
 * place the two figures alike for both routes.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The pop-ups that show a tank.</summary>
internal static class TankOffers
{
    private const float WindowHeight = 420;

    /// <summary>
    /// No template name is passed: Offer takes it from the panel class, here RookiePanel, so
    /// renaming the class renames the template.
    /// </summary>
    public static Template Airdrop { get; } =
        Offer<RookiePanel>("airdrop", Theme.Coral, Icons.Parachute, "offer.getFree");

    /// <summary>
    /// The one offer with a refusal text, hence the one card that gets the extra caption above its
    /// buttons.
    /// </summary>
    public static Template Super { get; } =
        Offer<SuperWeaponPanelTANK>("superTank", Theme.Violet, Icons.Crown, "offer.getFree", refusalId: "superTank.battleOnly");

    public static Template Trial { get; } =
        Offer<TryWeaponPanelTANK>("trial", Theme.Green, Icons.Clock, "trial.try");

    public static Template Gift { get; } = new(nameof(UIPanelType.GetNewWeaponPanel), root =>
    {
        // Without a No here, the player can only take the tank; the same flag goes to AddYes
        // below.
        var card = root.AddOffer("newTank.title", Theme.Amber, out var window, WindowHeight, hasNo: false);
        card.AddPitch("newTank.pitch", window);
        card.AddConfettiOnShow(0, 330);
        root.Add(new GetNewWeaponPanelTANK
        {
            rawImage = window.AddPicture("Tank").At(0, 40),
            bulletNumber = window.AddShells(),
            power = window.AddPower(),
            btn_YES = card.AddYes("btn_YES", "offer.take", hasNo: false),
        });
    });

    /// <param name="refusalId">What stands in the place of the reward button while the panel hides that.</param>
    private static Template Offer<T>(string textId, Color color, Sprite emblem, string yesId, string? refusalId = null)
        where T : WeaponOffer, new() => new(typeof(T).Name, root =>
    {
        var card = root.AddOffer($"{textId}.title", color, out var window, WindowHeight);
        var pitch = card.AddPitch($"{textId}.pitch", window);
        // The caption is built whenever an id is given, and no field of the panel refers to it.
        if (refusalId is not null)
            card.AddCaption(refusalId, 28).Sized(420, 84).At(Anchor.Bottom, 0, 222).Wrapping().Quiet();
        var offer = root.Add(new T
        {
            rawImage_Weapon = window.AddPicture("Tank").Sized(490, 343).At(0, 42),
            text_Bullet = window.AddShells(),
            text_Power = window.AddPower(),
            btn_AdFree = card.AddAdYes("btn_AdFree", yesId),
            btn_No = card.AddNo("btn_No"),
        });
        // T is known here only as a WeaponOffer, so the extra field of RookiePanel is reached by a
        // type test. Require expects the pitch's object to carry an mTextAdd already.
        if (offer is RookiePanel airdrop)
            airdrop.text_Pitch = pitch.Owner.Require<mTextAdd>();
        window.AddIcon("Emblem", emblem, 116).At(Anchor.TopLeft, 44, -46).Tilted(14);
    });

    /// <summary>
    /// Shells at 106 and power at -90 lie on either side of the window's middle; changing either
    /// number moves the figure in all four pop-ups.
    /// </summary>
    private static Label AddShells(this SceneObject window) => window.AddFigure("Shells", Icons.Shell, 106, 58);

    private static Label AddPower(this SceneObject window) => window.AddFigure("Power", Icons.Power, -90, 58);
}
