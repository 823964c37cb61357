namespace Tavrosk.Content.Panels;

/// <summary>What all offers look like: a prize in a lit window, a line about it, a large yes and a quiet no.</summary>
internal static class OfferLayout
{
    private const float Width = 620;
    private const float InnerWidth = 520;
    private const float RoomForNo = 112;

    extension(SceneObject root)
    {
        /// <summary>Gives the card, which grows with the window and has room at its foot for the answers.</summary>
        public SceneObject AddOffer(
            string titleId, Color color, out SceneObject window, float windowHeight = 320, bool hasNo = true)
        {
            var card = root.AddPopUp(titleId, Width, windowHeight + 390 + (hasNo ? RoomForNo : 0), color);

            // Gold prizes would be lost in an amber window.
            window = card.AddWindow(color == Theme.Amber ? Theme.Blue : color, windowHeight);
            return card;
        }
    }

    extension(SceneObject card)
    {
        /// <summary>The line under the window.</summary>
        public Label AddPitch(string textId, SceneObject window) =>
            card.AddCaption(textId).Sized(InnerWidth, 104).Docked(Anchor.Top, 0, -88 - window.Widget.Size.Y).Wrapping();

        public Button AddYes(string name, string textId, bool hasNo = true) =>
            card.AddButton(name).AsMainAnswer(hasNo).WithCaption(textId);

        public Button AddAdYes(string name, string textId) =>
            card.AddOfferButton(name).AsMainAnswer(hasNo: true).WithCaption(textId);

        public Button AddNo(string name, string textId = "offer.no") =>
            card.AddButton(name, Theme.Slate).Sized(340, 86).At(Anchor.Bottom, 0, 92).WithCaption(textId);

        private SceneObject AddWindow(Color color, float height)
        {
            var window = card.AddTile("Window", Color.Lerp(Theme.Navy, color.Shaded(0.45f), 0.8f))
                .Sized(InnerWidth, height).Docked(Anchor.Top, 0, -76).Owner;
            window.AddGroup("Light").Stretched(8, 8, 8, 12).With(new Mask()).AddRays("Rays", 600, color.Lighter(0.6f));
            return window;
        }
    }

    /// <summary>A figure on a chip, such as a tank's shells or its power.</summary>
    public static Label AddFigure(this SceneObject parent, string name, Sprite icon, float x, float y)
    {
        parent.AddChip(name, icon, out var amount).Sized(150, 58).At(Anchor.Bottom, x, y);
        amount.FontSize = Theme.HeadingSize;
        return amount;
    }

    private static Button AsMainAnswer(this Button button, bool hasNo) =>
        button.Sized(480, 126).At(Anchor.Bottom, 0, 110 + (hasNo ? RoomForNo : 0)).Pulsing();
}
