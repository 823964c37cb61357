/*
 * Checks the GameManager's battle state in a fully launched game: arming and leaving, firing,
 * sounds, idle income, card data and the starting tier. Each test case launches its own
 * Playthrough and disposes it. Tests either call the manager directly or play through the screen,
 * and then wait, because much of the state changes only some time after the call.
 */
namespace Tavrosk.Tests;

public sealed class BattleStateTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    private static GameManager Battle => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Arming_brings_the_bullets_and_then_the_gun_and_starts_without_a_trophy()
    {
        Battle.GetTrophy = PoleTools.Instance.trophyBroken = true;
        Battle.InitPlayerController(1);
        game.Wait(0.2);
        // At 0.2 s the bullets are there but the scene camera still shows; the gun takes over by
        // 1.3 s.
        Assert.Equal((DataManager.Instance.list_WeaponData[1].Bullet, true), (Battle.BulletNumber, Battle.sceneCamera.Enabled));
        Assert.False(Battle.GetTrophy || PoleTools.Instance.trophyBroken);
        game.Wait(1.1);
        Assert.Equal((false, true), (Battle.sceneCamera.Enabled, Battle.gunObj!.IsActive));
    }

    [Fact]
    public void Leaving_early_cancels_the_go_and_removes_a_plane_that_came_without_cars()
    {
        // The plane survives scene loads, so only the act of leaving can be what removes it.
        var plane = new SceneObject("Plane") { SurvivesSceneLoads = true };
        Battle.movePlanes.Add(plane);
        Battle.InitPlayerController(0);
        // Half a second falls between the arrival of the bullets and that of the gun. The two
        // seconds after leaving would be long enough for the gun to appear if its start were not
        // cancelled.
        game.Wait(0.5);
        Battle.BackToMain(false, true);
        game.Wait(2);
        Assert.True(plane.IsDestroyed && Battle.sceneCamera.Enabled && !Battle.gunObj.Exists());
        Assert.Empty(Battle.movePlanes);
    }

    [Theory, InlineData(0), InlineData(2), InlineData(4)]
    public void Leaving_takes_the_shells_in_flight_along(int tank)
    {
        game.Play().Battle.ChangeWeapon(tank);
        // The wait of 0.05 s after the release is short enough to leave the shell in the air when
        // the back button is clicked.
        game.Wait(1.5).AimAt(() => game.Targets[0].Transform.Position).Release().Wait(0.05).Click("back");
        Assert.Equal((1, false, Battle.sceneCamera), (Time.Scale, Battle.isPause, Camera.Main));
        // Three more seconds would let a surviving shell reach the target and score.
        Assert.Equal(0, game.Wait(3).Battle.NowScore);
    }

    [Fact]
    public void The_turret_falls_silent_when_the_battle_ends_in_the_middle_of_a_drag()
    {
        game.Play().Press(Screen.Centre).MoveTo(Screen.Centre + new Vector2(40)).Wait(0.1);
        Assert.False(game.Save.MutePlayBgm);
        // Reaching the level's score ends the battle while the finger is still down, so no release
        // can be what sets the mute flag.
        Battle.NowScore = Battle.LevelScore;
        Assert.True(game.WaitFor<SuccessPanel>().Wait(0.1).Save.MutePlayBgm);
    }

    [Fact]
    public void A_quick_click_fires_but_letting_go_on_the_back_button_does_not()
    {
        var shells = game.Play().Battle.BulletNumber;
        game.Click(new Vector2(700, 300)).Wait(0.6);
        Assert.Equal(shells - 1, Battle.BulletNumber);

        // The press starts on the battlefield and only the release lands on the button, so the
        // place of letting go decides whether a shell leaves.
        var back = BattlePanel.Current!.btn_Back.Owner.Widget.ScreenPoint(Anchor.Centre);
        game.Press(Screen.Centre).MoveTo(back).Release().Wait(0.1);
        Assert.Equal(shells - 1, Battle.BulletNumber);
    }

    [Theory]
    [InlineData(EWeaponName.SR03, 0, "SR01_Full")]
    [InlineData(EWeaponName.SMG01, 0, "Pistol01_Full")]
    [InlineData(EWeaponName.SMG05, 0, "SMG05")]
    [InlineData(EWeaponName.Pistol02, 1, "Pistol02_换弹")]
    [InlineData(EWeaponName.Pistol01, 3, null)]
    public void An_animation_code_plays_the_guns_clip_if_it_has_one(EWeaponName gun, float code, string? clip)
    {
        Battle.ChangeWeapon(0);
        // Only the id changes, not the weapon that is loaded, so the clip is seen to follow from
        // the id and the code.
        Battle.script_nowWeapon!.id = (int)gun;
        var before = AudioSource.Playing.Select(source => source.Clip!.Name).ToList();
        PoleTools.Instance.PlayWeaponFireAudio(code);
        // Compares clip names with those already playing. SingleOrDefault gives null when nothing
        // new plays, as the last case expects, and fails if two new clips start.
        Assert.Equal(clip, AudioSource.Playing.Select(source => source.Clip!.Name).Except(before).SingleOrDefault());
    }

    [Fact]
    public void Idle_income_rises_once_a_minute()
    {
        game.Wait(59.9);
        Assert.Equal(200, Battle.OnlineRevenue);
        game.Wait(0.2);
        Assert.Equal(260, Battle.OnlineRevenue);
    }

    [Fact]
    public void The_starting_grant_keeps_a_card_and_a_box_refreshes_cards_from_the_save_or_the_table()
    {
        var (save, weapons) = (SaveData.Instance, DataManager.Instance.list_WeaponData);
        // The four values differ from one another, so the checks below show which saved field each
        // result came from.
        var card = save.AllGotcardsData["T1"];
        (card.CurrentCardNumber, card.CurrentBulletNumber, card.CurrentCardPower, card.IsMAXLevel) = (5, 33, 21, true);
        save.List_WeaponGot.Remove(0);
        Battle.InitBeginWeapon();
        Assert.Contains(0, save.List_WeaponGot);

        // Before the weapon screen has made this run's cards, the power and level come from the save or the table.
        Battle.OpenBoxUpdateCardData(new() { ["T1"] = 2, ["T3"] = 1 }, null);
        var (saved, fresh) = (Battle.allCardRTData["T1"], Battle.allCardRTData["T3"]);
        // The bullets are the saved card number plus the cards in the box, 5 + 2 = 7, and not the
        // saved 33. The card number itself is the box's 2.
        Assert.Equal((2, 7, 21, true, 2f / weapons[0].TotalCards),
            (saved.CurrentCardNumber, saved.CurrentBulletNumber, saved.CurrentCardPower, saved.IsMAXLevel, saved.CardSlider));
        // T3 is not in the save, so its count starts from zero, its power comes from the weapon
        // table and its level is 1.
        Assert.Equal((1, weapons[2].Power, 1, false),
            (fresh.CurrentBulletNumber, fresh.CurrentCardPower, fresh.CurrentCardLevel, fresh.IsMAXLevel));
        Assert.Equal(33, card.CurrentBulletNumber);
    }

    [Fact]
    public void A_box_keeps_the_power_and_level_of_this_runs_card()
    {
        Battle.allCardRTData.Clear();
        Battle.InitAllCardData();
        Battle.UpdataCardData("T2", 1, bulletNumber: 20, cardPower: 30, cardLevel: 4, 0.5f, false, true, ISMaxLevel: false);

        Battle.OpenBoxUpdateCardData(new() { ["T2"] = 3 }, null);
        var card = Battle.allCardRTData["T2"];
        // Power 30 and level 4 stay as set above, while the bullets become the box's 3 in place of
        // 20.
        Assert.Equal((3, 30, 4, 3),
            (card.CurrentCardNumber, card.CurrentCardPower, card.CurrentCardLevel, card.CurrentBulletNumber));
    }

    [Fact]
    public void A_level_up_reaches_the_save_only_for_a_card_that_is_in_it()
    {
        Battle.allCardRTData.Clear();
        Battle.InitAllCardData();
        foreach (var name in new[] { "T1", "T2", "Unknown" })
            Battle.UpdataCardData(name, 1, bulletNumber: 20, cardPower: 30, cardLevel: 4, 0.5f, false, true, ISMaxLevel: true);

        var saved = Assert.Single(game.Save.AllGotcardsData).Value;
        // The save takes the bullets, power and level but not the maximum flag, which stays false
        // though true was passed.
        Assert.Equal((20, 30, 4, false),
            (saved.CurrentBulletNumber, saved.CurrentCardPower, saved.CurrentCardLevel, saved.IsMAXLevel));
        // T2 changes for this run only, and an unknown name must not create a card.
        Assert.Equal((4, false), (Battle.allCardRTData["T2"].CurrentCardLevel, Battle.allCardRTData.ContainsKey("Unknown")));
    }

    [Theory, InlineData(9, 1), InlineData(10, 2), InlineData(40, 5), InlineData(90, 5)]
    public void The_tier_at_start_follows_the_completed_levels(int completed, int tier)
    {
        SaveData.Instance.completeLevel = completed;
        // The tier is worked out at the start, hence the relaunch. It is one more than the full
        // tens of completed levels, up to 5: 9 gives 1, 10 gives 2, and 90 stops at 5.
        game.Relaunch();
        Assert.Equal(tier, Battle.currentLevel);
    }
}
