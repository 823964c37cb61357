/*
 * Plays the developer test scenes from launch to result. Open picks a TestScene by its name and
 * starts a Playthrough on it; the tests then drive that game with clicks, key taps and waits, and
 * read the outcome from the log, the save, the panels or the live scene objects. Each test
 * disposes its own game. Waits matter: they give the scene time to react before the next input or
 * check.
 */
namespace Tavrosk.Tests;

public sealed class TestSceneTests
{
    [Fact]
    public void Services_reward_an_advertisement_through_their_own_managers()
    {
        using var game = Open("services").Wait(3).Click("Rewarded").WatchAd();
        Assert.Contains(Log.Recent, line => line.Text == "RV奖励回调触发");
        Assert.Contains(Log.Recent, line => line.Text == "打点内容Key错误test");
        // The reward must have come through without an SDK object in the scene.
        Assert.Null(game.Host.Run.Find<SDK>());
        game.Click("btn_Debug").ChooseDebugEntry("日志开关").Click("btn_Events");
    }

    [Fact]
    public void The_debug_menu_opens_the_log_and_shows_the_events_that_carry_the_test_pair()
    {
        using var game = Open("services").Wait(3).Click("Rewarded").WatchAd();
        // Logging is switched off first, so that finding it on afterwards proves the debug entry
        // did it. The reward line was logged before that and must still be listed.
        Log.Enabled = false;
        game.Click("btn_Debug").ChooseDebugEntry("日志开关").Wait(0.1);
        Assert.True(Log.Enabled);
        Assert.Contains("RV奖励回调触发", Shown());

        game.Click("btn_Events").Wait(0.1);
        // The events button replaces what the viewer shows, so the reward line has to be gone as
        // well as the event line present.
        Assert.DoesNotContain("RV奖励回调触发", Shown());
        Assert.Contains(Shown(), line => line.StartsWith("ev_ad test=test id=测试RV", StringComparison.Ordinal));

        // Reads the labels under the viewer's list afresh at each call, and fails unless exactly
        // one LogViewer exists.
        static List<string> Shown() =>
            [.. Scene.FindAll<LogViewer>().Single().list.Owner.GetAllInChildren<Label>().Select(line => line.Text)];
    }

    [Fact]
    public void Levels_hand_out_coins_and_each_trophy_once()
    {
        using var game = Open("levels");
        var before = game.Save.Money;
        game.Click("Add coins");
        // Twelve presses end with ten trophies held, so the surplus presses must neither fail nor
        // count again.
        for (var press = 0; press < 12; press++)
            game.Click("Grant a trophy");
        Assert.Equal((before + 10000, 10), (game.Save.Money, game.Save.List_TrophyGet.Count(has => has)));
    }

    [Fact]
    public void Level_keys_reload_spawn_bats_and_change_the_time_scale()
    {
        using var game = Open("levels").Tap(Key.X).Wait(1);
        // The target is fetched before the key is tapped, because the check needs the old level's
        // object after the list has moved on to level 2.
        var target = TargetManager.Instance.levelAllTarget[0];
        game.Tap(Key.E);
        Assert.Equal((true, 2), (target.IsDestroyed, TargetManager.Instance.Level));

        game.Tap(Key.C).Tap(Key.N).Tap(Key.S).Tap(Key.V).Tap(Key.B).Wait(1);
        var movers = Scene.FindAll<BatController>().SelectMany(bat => bat.flyAroundList);
        // The movers of all bats are joined in the order the bats are found, so the check covers
        // order as well as values.
        Assert.Equal([1, 2, 2, 3, 1, 2], movers.Select(mover => mover.pos));

        game.Send(new KeyChanged(Key.RightShift, IsDown: true)).Tap(Key.EqualsSign).Tap(Key.EqualsSign).Tap(Key.Minus);
        // With Shift held, two rises and one fall leave 1.1, a net step of 0.1.
        Assert.Equal(1.1f, Time.Scale, 0.001f);
        game.Send(new KeyChanged(Key.RightShift, IsDown: false)).Tap(Key.Minus).Tap(Key.EqualsSign);
        // If the keys took the same 0.1 steps without Shift, minus and then equals would come back
        // to 1.1. The scale has to be 1 instead.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Level_keys_forget_the_saved_rows_save_and_load_afresh()
    {
        using var game = Open("levels").Wait(1);
        var save = game.Save;
        save.SaveLevelDic[7] = new() { [1] = new LevelSaveInfo() };
        game.Tap(Key.C);
        Assert.Empty(Stored().SaveLevelDic);
        Assert.Contains(new LogLine(LogLevel.Error, "清理完成"), Log.Recent);

        // The amount is changed before each save, so a key that wrote nothing would leave the
        // older sum in the file and fail the check.
        save.Money += 7;
        game.Tap(Key.S);
        Assert.Equal(save.Money, Stored().Money);

        var target = TargetManager.Instance.levelAllTarget[0];
        (save.SaveLevelDic[7], save.Money) = (new() { [1] = new LevelSaveInfo() }, save.Money + 7);
        game.Tap(Key.N);
        // Saved once more after the load, which has given the level an empty entry.
        var stored = Stored();
        Assert.Equal((true, save.Money), (target.IsDestroyed, stored.Money));
        Assert.Equal([TargetManager.Instance.Level], stored.SaveLevelDic.Keys);
        Assert.Contains(new LogLine(LogLevel.Error, "KeyCode.N"), Log.Recent);

        // Reads the file again at each call, so the checks see what was written and not the save
        // held in memory.
        static SaveData Stored() => (SaveData)IOHelper.GetData(GameDefines.SAVEDATA_FILENAME, typeof(SaveData))!;
    }

    [Fact]
    public void Rigs_come_one_at_a_time_and_round_again()
    {
        using var game = Open("rigs");
        var parade = Scene.FindAll<RigParade>()[0];
        var first = parade.Caption;
        // Only the number of rounds counts here, not the names: one for each creator and one more,
        // after which the caption must be back at the first.
        foreach (var _ in RigFactory.Creators.Append("the ejector"))
        {
            game.Tap(Key.X).Tap(Key.Space).Tap(Key.Space);
            // A single child under the pole shows that the previous rig was cleared away before
            // the next one came.
            Assert.Single(TargetManager.Instance.polePosList[0].Children);
        }
        Assert.Equal(first, parade.Caption);
    }

    [Fact]
    public void Every_panel_opens_from_its_button_and_closes_again()
    {
        using var game = Open("panels").Wait(1);
        Assert.IsType<WeaponPanelTANK>(game.TopPanel);
        var opened = new HashSet<UIBase>();
        var buttons = Scene.Find("KeyCard/Buttons")!.Transform.Children;
        foreach (var button in buttons)
        {
            game.Click(button.Owner.Name).Wait(1);
            // Not every button leads to a panel on top. The fallbacks are a weapon panel found in
            // the scene and then the stage, so that each button still yields one object to count.
            opened.Add(game.TopPanel ?? Scene.FindAll<WeaponPanel>().FirstOrDefault<UIBase>() ?? UIController.Instance.Stage);
            game.Tap(Key.Escape).Tap(Key.H).Wait(0.5);
            Assert.Null(game.TopPanel);
        }
        // The set drops duplicates, so equal counts mean that no two buttons opened the same
        // thing.
        Assert.Equal(buttons.Count, opened.Count);

        // The last button spins the coin wheel.
        var before = game.Save.Money;
        game.WaitUntil(() => game.Save.Money > before);
    }

    [Fact]
    public void A_click_shatters_a_crate_and_every_exhibit_runs()
    {
        using var game = Open("extras").Wait(1);
        var crate = Scene.Find("Crate")!;
        // The crate's world position is projected to the screen, so the click lands on it wherever
        // the camera stands.
        var spot = Camera.Main!.WorldToScreen(crate.Transform.Position);
        game.Click(new Vector2(spot.X, spot.Y));
        Assert.False(crate.IsActive);

        // Relies on Digit2 to Digit7 being consecutive in Key. Every exhibit gets all three keys
        // whether it uses them or not; the loop asserts nothing itself and only has to run
        // through.
        for (var key = Key.Digit2; key <= Key.Digit7; key++)
            game.Tap(key).Tap(Key.Space).Tap(Key.W).Tap(Key.B).Wait(9);
    }

    [Fact]
    public void Each_exhibit_answers_its_own_keys()
    {
        using var game = Open("extras").Tap(Key.Digit2).Wait(1);
        var flyers = Scene.FindAll<EasterEggsInfo>().Count;
        game.Tap(Key.B).Tap(Key.Space).Wait(0.5);
        Assert.Equal((flyers + 3, true), (Scene.FindAll<EasterEggsInfo>().Count, GameManager.Instance.isPause));

        // A new exhibit lets go of the pause that the last one left.
        game.Tap(Key.Digit3).Wait(1);
        var herd = Scene.FindAll<DieBoolController>().Count;
        Assert.False(GameManager.Instance.isPause);
        game.Wait(9);
        Assert.True(Scene.FindAll<DieBoolController>().Count > herd, "No runner came.");

        game.Tap(Key.Digit4).Wait(1);
        var spheres = Scene.FindAll<SphereScript>().Count;
        game.Tap(Key.Space).Wait(0.2);
        Assert.Equal(spheres + 1, Scene.FindAll<SphereScript>().Count);

        game.Tap(Key.Digit7).Wait(0.2);
        var depth = Scene.FindAll<CustomDepthTexture>().Single().depthTex;
        game.WaitUntil(() => Scene.FindAll<RawImage>().Exists(picture => picture.Texture == depth), seconds: 2);
    }

    [Fact]
    public void The_cannon_turns_before_it_fires_and_its_bullet_stops_at_a_hit_and_goes_in_five_seconds_or_with_its_exhibit()
    {
        using var game = Open("extras").Tap(Key.Digit6).Wait(1);
        var cannon = Scene.FindAll<BUlletscr>()[0];
        var heading = cannon.parent.Angles.Y;
        game.Send(new KeyChanged(Key.D, IsDown: true)).Wait(1).Send(new KeyChanged(Key.D, IsDown: false));
        // One second of D turns the cannon by 10 degrees.
        Assert.Equal(heading + 10, cannon.parent.Angles.Y, 0.2f);

        game.Tap(Key.W);
        var bullet = cannon.bullet!;
        game.Wait(2);
        // After the hit the bullet is only switched off. It is destroyed at five seconds, which
        // the waits of 2 and 3.1 seconds just pass.
        Assert.Equal((false, false), (bullet.IsActive, bullet.IsDestroyed));
        game.Wait(3.1);
        Assert.True(bullet.IsDestroyed);

        // One still in the air goes with its exhibit.
        game.Tap(Key.W).Tap(Key.Digit7);
        Assert.True(cannon.bullet!.IsDestroyed);
    }

    private static Playthrough Open(string name) => Playthrough.Launch(TestScene.All.Single(scene => scene.Name == name));
}
