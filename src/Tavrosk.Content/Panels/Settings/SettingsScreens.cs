/*
 * Lays out the settings tab and the profile pop-up as templates, and hands their widgets to
 * SettingPanel and PlayerInfoPanel through the fields of those components. What the widgets do is
 * up to the panels; here are their places, sizes and starting states. AddRow and AddSlider give
 * the settings rows one shape, and FlagCell is the cell that the profile puts in its grid.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The settings tab and the player's profile.</summary>
internal static class SettingsScreens
{
    /// <summary>
    /// A row is 184 high, so this leaves a gap of 22. The four rows end 886 below the top of a card
    /// 932 high, so a fifth would not fit.
    /// </summary>
    private const float RowPitch = 206;

    /// <summary>Each in its own tongue, so that a player finds theirs whatever is set.</summary>
    private static readonly Dictionary<Language, string> LanguageNames = new()
    {
        [Language.Arabic] = "العربية", [Language.Chinese] = "中文", [Language.English] = "English", [Language.German] = "Deutsch",
        [Language.Japanese] = "日本語", [Language.Korean] = "한국어", [Language.Portuguese] = "Português",
        [Language.Russian] = "Русский",
    };

    private static readonly Template FlagCell = new("btn_item_Country", cell =>
    {
        var flag = cell.Sized(100, 70).Add(new Image(null)).Solid();
        cell.Add<Button>().StateChanged += state => flag.Highlight = state == ButtonState.Resting ? 0 : 0.2f;
    });

    public static Template Settings { get; } = new(nameof(UIPanelType.SettingPanel), root =>
    {
        var page = root.AddPage("tab.setting", Theme.Blue);
        // The panel goes on the content group, the card's parent, because that is the object which
        // HomeTabs.Add switches off and returns. A language in SettingPanel.Languages that has no
        // entry in LanguageNames makes the lookup throw.
        page.Transform.Parent!.Owner.Add(new SettingPanel
        {
            dropdown_Language = AddRow(page, 0, Icons.Globe, "settings.language")
                .AddDropdown("dropdown_Language", [.. SettingPanel.Languages.Select(language => LanguageNames[language])])
                .Sized(430, 76).At(68, -24),
            musicSlider = AddSlider(AddRow(page, 1, Icons.Music, "settings.music"), "musicSlider"),
            effectSlider = AddSlider(AddRow(page, 2, Icons.Speaker, "settings.effects"), "effectSlider"),
            sensitivitySlider = AddSlider(AddRow(page, 3, Icons.Sight, "settings.sensitivity"), "sensitivitySlider", max: 2),
        });
    });

    public static Template Profile { get; } = new(nameof(UIPanelType.PlayerInfoPanel), root =>
    {
        var card = root.AddPopUp("profile.title", 680, 1020, Theme.Blue);
        card.Transform.Parent!.Owner.Add<CanvasGroup>();
        card.AddDismissButton("btn_Close");
        card.AddIcon("Player", Icons.Player, 104).At(Anchor.TopLeft, 98, -146);
        card.AddCaption("profile.name", 26).Sized(440, 36).At(Anchor.Top, 58, -88).Aligned(Anchor.Left).Quiet();
        var name = card.AddTextField("nameInputField").Sized(470, 80).At(Anchor.Top, 58, -150);
        card.AddCaption("profile.flag", 30).Sized(580, 44).At(Anchor.Top, 0, -234);

        var grid = card.AddWell("Flags").Sized(610, 560).At(Anchor.Top, 0, -546).Owner.AddGroup("countryContent");
        // Five cells of 100 with gaps of 18 take 572 of the well's 610, and six rows, enough for
        // 30 flags, take 510 of its 560. The cell is handed to the panel switched off.
        var cell = grid.With(new GridLayout(columns: 5, new Vector2(100, 70)) { Spacing = 18 }).AddChild(FlagCell)
            .SetActive(false);
        // The frame is 9 larger than the cell on each side, half the grid's spacing, so it stays
        // clear of the next cell.
        var mark = cell.AddImage("tr_Selected", Plates.Frame).Sized(118, 88).Tinted(Theme.Amber);
        mark.Owner.AddBadge("Tick", Theme.Cream).Sized(42).At(Anchor.TopRight, -14, -12).WithIcon(Icons.Tick);
        root.Add(new PlayerInfoPanel
        {
            AutoPop = true,
            nameInputField = name,
            countryContent = grid.Transform,
            btn_item_Country = cell,
            tr_Selected = mark.Transform,
            btn_OK = card.AddButton("btn_OK").At(Anchor.Bottom, 0, 106).WithCaption("profile.ok"),
        });
    });

    private static SceneObject AddRow(SceneObject page, int place, Sprite icon, string captionId)
    {
        var row = page.AddTile("Row", Color.Lerp(Theme.Navy, Theme.Slate, 0.6f))
            .Sized(640, 184).At(Anchor.Top, 0, -176 - place * RowPitch).Owner;
        row.AddWell("Niche").Sized(128).At(Anchor.Left, 86, 3).Owner.AddIcon("Icon", icon, 92);
        row.AddCaption(captionId, 34).Sized(424, 48).At(68, 44).Aligned(Anchor.Left);
        return row;
    }

    private static Slider AddSlider(SceneObject row, string name, float max = 1) =>
        row.AddSlider(name, max: max).Sized(424, 34).At(68, -22);
}
