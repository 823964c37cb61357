/*
 * Checks the settings tab and the player profile: language, volume and sensitivity sliders, name
 * and flag. Most tests write a value into the save, open the screen, act on it and relaunch, so
 * that the asserts see what was stored as well as what is shown. Values outside the range a
 * control can show are stored on purpose.
 */
namespace Tavrosk.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    private static SettingPanel Tab => Scene.FindAll<SettingPanel>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_language_changes_hidden_screens_and_the_banner_too_and_is_kept()
    {
        game.WaitForAds().Relaunch().Wait(1).Click("btn_Setting").Click("dropdown_Language").Click("日本語");

        // The tank shop is closed here, so its labels must be asked for with the inactive ones
        // included; the active labels of the scene are added to them.
        var hidden = WeaponPanelTANK.Tab.Owner.GetAllInChildren<Label>(includeInactive: true);
        var texts = hidden.Concat(Scene.FindAll<Label>()).Select(label => label.Text).ToHashSet();
        // Assert.Subset takes the larger set first: all three words must be among the texts found.
        Assert.Subset(texts, new HashSet<string> { "ガレージ", "狙撃砲", "広告" });
        game.Relaunch().Click("btn_Setting");
        Assert.Equal((Language.Japanese, 4), (game.Save.language, Tab.dropdown_Language.Value));
    }

    /// <summary>
    /// The entry is a place in the drop-down, not the number of the language; the value 14 ends on
    /// entry 2.
    /// </summary>
    [Theory]
    [InlineData(Language.Arabic, 0)]
    [InlineData(Language.Korean, 5)]
    [InlineData((Language)14, 2)]
    public void The_drop_down_starts_on_the_stored_language(Language stored, int entry)
    {
        game.Save.language = stored;

        game.Click("btn_Setting");

        Assert.Equal(entry, Tab.dropdown_Language.Value);
    }

    [Fact]
    public void Each_slider_stores_its_own_value_and_only_when_it_is_moved()
    {
        // A value above the slider's end shows as 1 but must stay 3 in the save, which proves that
        // opening the tab writes nothing back.
        game.Save.EffectVolume = 3;

        game.Click("btn_Setting").Click("musicSlider").Drag("sensitivitySlider", new Vector2(-350, 0));
        game.Relaunch().Click("btn_Setting");

        Assert.Equal((3, 0), (game.Save.EffectVolume, game.Save.SensitivityVolume));
        Assert.Equal(1, Tab.effectSlider.Value);
        Assert.Equal(0.5f, Tab.musicSlider.Value, tolerance: 0.01f);
    }

    [Fact]
    public void The_music_slider_turns_the_music_that_plays_up_and_down_at_once()
    {
        // Stored before the relaunch, so the music starts silent yet must still be found among the
        // playing sources.
        game.Save.BgmVolume = 0;
        game.Relaunch().Click("btn_Setting");
        var music = Assert.Single(AudioSource.Playing, source => source.Clip!.Name == "主界面BGM");

        game.Drag("musicSlider", new Vector2(400, 0));
        Assert.Equal(1, music.Volume);
        game.Drag("musicSlider", new Vector2(-400, 0)).Wait(1);

        Assert.Equal((0, true, 0), (music.Volume, music.IsPlaying, game.Save.BgmVolume));
    }

    [Fact]
    public void A_name_and_a_flag_wait_for_OK_and_then_show_after_a_restart()
    {
        game.Save.PlayerName = "";
        game.Click("btn_PlayerInfo").Click("nameInputField").Type("Zoë Ñúñez").Click("countryContent/4").Click("btn_Close");
        Assert.Equal(("", 0), (game.Save.PlayerName, game.Save.Country));

        // Nothing is typed or picked again: the panel keeps the choice that was closed without OK,
        // and OK now stores it.
        game.Click("btn_PlayerInfo").Wait(1).Click("btn_OK").Relaunch();

        var home = UIController.Instance;
        Assert.Equal(("Zoë Ñúñez", home.list_County[4]), (home.text_PlayerName.Text, home.image_Country.Sprite));
    }

    /// <summary>
    /// Both 99 and -1 lie outside the flags and fall back to flag 0.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void The_profile_opens_on_the_stored_flag_if_there_is_such_a_one(int stored, int chosen)
    {
        game.Save.Country = stored;

        game.Click("btn_PlayerInfo").Wait(0.5);

        // The marker hangs under the chosen flag, whose object is named by its number.
        Assert.Equal($"{chosen}", ((PlayerInfoPanel)game.TopPanel!).tr_Selected.Parent!.Owner.Name);
        // OK stores the flag that is shown, so a bad number in the save is replaced by 0.
        Assert.Equal(chosen, game.Click("btn_OK").Save.Country);
    }
}
