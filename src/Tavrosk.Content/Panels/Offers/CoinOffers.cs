/*
 * Defines the templates of two coin pop-ups, the rate prompt and the idle income offer. Both start
 * from the shared offer card and its lit window, and end by adding a panel component that holds
 * the parts it is to drive. The rate prompt has two faces on one card, a question and a reward, of
 * which the reward starts inactive.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The pop-ups that pay coins on the home screen.</summary>
internal static class CoinOffers
{
    public static Template Rate { get; } = new(nameof(UIPanelType.RatePanel), root =>
    {
        var card = root.AddOffer("rate.title", Theme.Amber, out var window);
        var question = card.AddGroup("RateObj");
        var stars = question.AddOver(window);
        stars.AddIcon("Tank", Icons.Tank, 170).At(0, -62);
        // Outer stars come first so that the inner ones overlap them. Place 2 gives size 92 at
        // (196, 22), place 0 gives size 116 at (0, 82), which forms an arch. The differing pulse
        // values keep the stars out of step.
        foreach (var place in (int[])[-2, 2, -1, 1, 0])
        {
            stars.AddIcon("Star", Icons.Star, 116 - 12 * Math.Abs(place)).At(98 * place, 82 - 15 * place * place)
                .Tilted(-14 * place)
                .Owner.Add(new Pulsing(0.06f, 1.2f + 0.1f * place));
        }
        question.AddPitch("rate.pitch", window);

        var reward = card.AddGroup("RewardObj").SetActive(false);
        reward.AddOver(window).AddHeap(Icons.CoinBag).Text = $"{RatePanel.Thanks}";
        // The thanks replace the pitch's usual size with a taller box and larger type.
        reward.AddPitch("rate.thanks", window).Sized(520, 190).FontSize = Theme.HeadingSize;
        reward.AddConfettiOnShow(0, 260);

        // With no second answer beneath it, btn_Get sits at 110 from the foot, where btn_Yes sits
        // at 110 + 112 = 222.
        root.Add(new RatePanel
        {
            RateObj = question,
            RewardObj = reward,
            btn_Yes = question.AddYes("btn_Yes", "rate.yes"),
            btn_No = question.AddNo("btn_No", "offer.later"),
            btn_Get = reward.AddYes("btn_Get", "offer.collect", hasNo: false),
        });
    });

    public static Template IdleIncome { get; } = new(nameof(UIPanelType.OnlineRevenuePanel), root =>
    {
        var card = root.AddOffer("income.title", Theme.Amber, out var window);
        card.AddPitch("income.pitch", window);
        root.Add(new OnlineRevenuePanel
        {
            text_Money = window.AddHeap(Icons.CoinPile),
            btn_AD = card.AddAdYes("btn_AD", "offer.double"),
            btn_No = card.AddButton("btn_No").Sized(340, 86).At(Anchor.Bottom, 0, 92).WithCaption("offer.collect"),
        });
    });

    /// <summary>A face's own contents for the window that the faces share.</summary>
    private static SceneObject AddOver(this SceneObject face, SceneObject window) =>
        face.AddChild("Prize").Sized(window.Widget.Size.X, window.Widget.Size.Y)
            .Docked(Anchor.Top, 0, window.Widget.AnchoredPosition.Y);

    /// <summary>
    /// Returns the amount's label, so that a caller can set its text or leave that to its panel.
    /// </summary>
    private static Label AddHeap(this SceneObject window, Sprite heap)
    {
        window.AddIcon("Coins", heap, 210).At(0, 44).Pulsing();
        return window.AddLabel("Amount", size: 76).Sized(440, 92).At(0, -98).Tinted(Theme.Amber.Lighter(0.2f));
    }
}
