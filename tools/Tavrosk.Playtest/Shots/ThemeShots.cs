/*
 * Builds sample screens out of the theme's own parts and photographs them. Each shot opens a
 * Sandbox, calls Stage for a camera and canvas, fills the canvas, advances the game and only then
 * takes the picture. The sandbox has to come first and stay open until the last picture, because
 * the scene is built and stepped within it.
 */
using System.Reflection;
using Tavrosk.Content.Panels;

namespace Tavrosk.Playtest;

/// <summary>Every icon and widget of the theme, and text in every script.</summary>
internal static class ThemeShots
{
    [Shot]
    public static void AllIcons(Photographer photographer)
    {
        using var game = new Sandbox();
        var sheet = Stage().AddCard("Sheet", Theme.Slate).Stretched(10).Owner.With(new GridLayout(5, new Vector2(136, 156)));
        // Reflection finds the icons, so a new public static property of Icons joins the sheet
        // without a change here. Methods such as ChestOf are not listed.
        foreach (var icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // The type test also drops null values, so such a property leaves no empty cell.
            if (icon.GetValue(null) is Sprite sprite)
                sheet.AddGroup(icon.Name).AddIcon("Icon", sprite, 112).Owner.AddLabel("Name", icon.Name, 16).At(0, -72).Quiet();
        }
        game.Step();
        photographer.Take("theme-icons", Screen.Width, Screen.Height);
    }

    [Shot]
    public static void PopUp(Photographer photographer)
    {
        using var game = new Sandbox();
        var screen = Stage();
        var card = screen.AddChild("Panel").AddPopUp(null, 640, 1060).At(0, -40);
        card.AddRibbon("Title").At(Anchor.Top, 0, -8).WithLabel("LEVEL CLEAR!");
        card.AddCloseButton("Close");
        card.AddRays("Rays", 480).At(0, 300);
        card.AddIcon("Prize", Icons.ChestOf(Theme.Violet, isOpen: true), 220).At(0, 300);
        card.AddIcon("Star", Icons.Star, 110).At(-200, 310).Tilted(12);
        card.AddIcon("Star", Icons.StarEmpty, 110).At(200, 310).Tilted(-12);
        // Label and fill are set separately and must be kept in step by hand: 6 / 10 goes with
        // 0.6.
        card.AddBar("Bar").At(-80, 130).WithLabel("6 / 10").Value = 0.6f;
        card.AddToggle("Toggle").At(200, 130).IsOn = true;
        card.AddSlider("Slider").At(-80, 55).Value = 0.4f;
        card.AddToggle("Toggle").At(200, 55);
        card.AddTextField("Name").At(-60, -35).Text = "Player 170";
        card.AddRoundButton("Right", Icons.Right).At(225, -35);
        // Kept in a variable because its menu is opened for the second picture.
        var dropdown = card.AddDropdown("Language", "English", "Deutsch", "한국어", "简体中文", "日本語", "العربية", "Русский")
            .At(-90, -135);
        card.AddButton("Off", Theme.Amber).Sized(160, 80).At(195, -135).WithIcon(Icons.Lock).Interactable = false;
        card.AddOfferButton("Offer").Sized(300, 104).At(-120, -260).WithLabel("x3").Owner.AddBadge("Badge").WithLabel("!");
        card.AddButton("Buy", Theme.Amber).Sized(230, 104).At(160, -260).WithIcon(Icons.Coin).WithLabel("2500");
        card.AddButton("Play").Sized(420, 140).At(0, -410).WithLabel("PLAY");
        screen.AddChip("Coins", Icons.Coin, out var coins).Docked(Anchor.TopRight, -20, -24);
        coins.Text = "3102";
        screen.AddRoundButton("Back", Icons.Back, Theme.Slate).Docked(Anchor.TopLeft, 20, -12);
        game.Seconds(0.5);
        photographer.Take("theme-widgets");

        // Opened only after theme-widgets is taken, so that the menu cannot cover the widgets
        // there. The step lets the change take effect before the next picture.
        dropdown.Menu.SetActive(true);
        game.Step();
        photographer.Take("theme-menu");
    }

    [Shot]
    public static void Texts(Photographer photographer)
    {
        using var game = new Sandbox();
        var column = Stage().AddGroup("Texts").With(new ColumnLayout { Spacing = 12, Padding = 20, Alignment = Anchor.Top });
        // The Arabic line holds 300 and T1, which puts left-to-right runs inside right-to-left
        // text.
        string[] texts =
        [
            "Watch an advertisement to triple the coins that you have just won!", "Посмотрите рекламу, чтобы утроить монеты",
            "شاهد إعلانًا لتحصل على 300 عملة (T1) الآن!", "観るだけで、コインが3倍になります。今すぐ受け取りましょう！", "광고를 보고 코인을 3배로 받으세요",
        ];
        foreach (var text in texts)
            column.AddTile("Tile").Sized(560, 130).Owner.AddLabel("Text", text, 44).Stretched(16).Wrapping();

        // Unlike the tiles, this label hangs from its own holder, outside the canvas. The scale of
        // 0.001 brings its size of 64 down to 0.064 before the Billboard's magnification.
        var score = new SceneObject("Holder").At(0, -3, 18).Turned(0, 90, 90).Scaled(0.001f).AddLabel("Score", "+25", 64).Owner;
        score.With(new Billboard { Magnification = 13 }).AddIcon("Icon", Icons.Shell, 70).At(95, 0);
        game.Step();
        photographer.Take("theme-texts");
    }

    /// <summary>
    /// Returns only the canvas; the camera stays in the scene without a reference.
    /// </summary>
    private static SceneObject Stage()
    {
        new SceneObject("Camera").Add<Camera>();
        return new SceneObject("Canvas").AsCanvas();
    }
}
