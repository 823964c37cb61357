namespace Tavrosk.Tests;

/// <summary>A caption shrinks to fit its box, and a word that is too long for it can end up too small to be read.</summary>
public sealed class CaptionSizeTests
{
    /// <summary>In units of the 750-unit-wide screen: about 13 pixels in a window 540 pixels wide.</summary>
    private const float SmallestShrunk = 18;

    /// <summary>A caption that is meant to be smaller than that may still give up a little of its size.</summary>
    private const float SmallShare = 0.9f;

    public static TheoryData<Language> Languages => [.. SettingPanel.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_caption_of_a_tab_a_panel_or_an_advertisement_shrinks_until_it_cannot_be_read(Language language)
    {
        using var game = Playthrough.Launch().WaitForAds();
        (game.Save.language, game.Save.completeLevel) = (language, 3);
        game.Save.List_WeaponGot.Add(1);
        game.Relaunch().Wait(1);

        var faults = new SortedSet<string>();
        Look();
        foreach (var tab in (string[])["btn_Shop", "btn_Trophy", "btn_Weapon", "btn_Setting", "btn_Stage"])
        {
            game.Click(tab).Wait(1);
            Look();
        }
        foreach (var type in Enum.GetValues<UIPanelType>().Where(type => type > UIPanelType.SettingPanel))
        {
            UIManager.Instance.PushPanel(type);
            game.Wait(1.5);
            Look();
            for (var closing = 0; closing < 3 && game.TopPanel is { } top; closing++)
                UIManager.Instance.PopPanel(top.Owner.Name);
            game.Wait(0.5);
        }
        SDK.Instance.ShowIV();
        game.Wait(1);
        Look();

        Assert.Empty(faults);

        void Look()
        {
            foreach (var label in Scene.FindAll<Label>())
            {
                var floor = label.FontSize < SmallestShrunk ? label.FontSize * SmallShare : SmallestShrunk;
                if (label.Owner.Get<mTextAdd>() is { } caption && label.Text.Length > 0 && label.FittedFontSize < floor)
                    faults.Add($"{caption.m_key}: \"{label.Text}\" at {label.FittedFontSize:0.#} of {label.FontSize}");
            }
        }
    }
}
