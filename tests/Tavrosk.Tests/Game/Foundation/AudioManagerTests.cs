/*
 * Plays effects and music through AudioManager and judges the outcome by AudioSource.Playing, the
 * sources that sound at that moment. Volumes and mutes are kept in SaveData, while sounds run out
 * only as the sandbox moves time on. Effects, the menu music (ChangeBgm) and the battle background
 * (ChangePlayBgm) are handled separately, and several tests start more than one of them to show
 * that a call reaches its own kind.
 */
using Tavrosk.Content.Sounds;

namespace Tavrosk.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Read afresh at each use, so it shows what plays now. A paused source is not in it.
    /// </summary>
    private static IEnumerable<string> Heard => AudioSource.Playing.Select(source => source.Clip!.Name);

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Overlapping_effects_take_a_source_each_and_give_it_back()
    {
        SaveData.Instance.EffectVolume = 0.4f;
        Audio.PlaySound(AudioType.按钮点击);
        Audio.PlaySound(AudioType.开炮);
        // Kept to show below that the third effect reuses this very source.
        var first = AudioSource.Playing[0];
        Assert.Equal(["按钮点击", "开炮"], Heard);

        // Long enough for the click to end, but not the shot.
        sandbox.Seconds(0.3);
        Audio.PlaySound(AudioType.铁桶, 1.2f);

        // The order is that of starting, so the reused first source now comes last.
        Assert.Equal(["开炮", "铁桶"], Heard);
        Assert.Equal(("铁桶", 1.2f, 0.4f), (first.Clip!.Name, first.Pitch, first.Volume));
    }

    [Fact]
    public void Muting_silences_what_plays_and_starts_nothing_new()
    {
        Audio.PlaySound2(AudioType.开炮);
        Audio.MuteEffect(true);
        Audio.PlaySound3(AudioType.铁桶);

        var source = Assert.Single(AudioSource.Playing);
        // A muted effect plays on at volume 0, which is why unmuting can bring it back.
        Assert.Equal(0, source.Volume);
        Audio.MuteEffect(false);
        Assert.Equal(1, source.Volume);
    }

    [Fact]
    public void Stopping_and_pausing_reach_only_the_effects_of_that_clip()
    {
        Audio.ChangePlayBgm(AudioType.环境音);
        Audio.PlaySound(AudioType.子弹飞行);
        Audio.PlaySound4(AudioType.子弹飞行);
        Audio.PlaySound(AudioType.开炮);

        // This clip plays as music, so stopping it as an effect must leave it alone.
        Audio.StopSound(AudioType.环境音);
        // Both copies stop, though they were started by different methods.
        Audio.StopSound(AudioType.子弹飞行);
        Audio.PauseSound(AudioType.开炮);
        Assert.Equal(["环境音"], Heard);

        Audio.UnPauseSound(AudioType.开炮);
        Assert.Equal(["环境音", "开炮"], Heard);
    }

    [Fact]
    public void The_menu_music_has_one_looping_source_that_each_change_restarts()
    {
        Audio.ChangeBgm(AudioType.主界面BGM);
        sandbox.Seconds(1);
        Audio.ChangeBgm(AudioType.坦克旋转);
        // Position 0 shows a fresh start, since the source had already played for a second.
        Assert.Equal(0, Assert.Single(AudioSource.Playing).Position);

        sandbox.Seconds(5);
        Assert.Equal(["坦克旋转"], Heard);
        Audio.PauseBGM();
        Assert.Empty(Heard);
    }

    [Fact]
    public void Music_settings_made_before_any_music_are_only_stored()
    {
        // No music source exists yet, so both calls must manage without one.
        Audio.ChangeBgmVolume(0.3f);
        Audio.MutePLAYBgm(true);
        Assert.True(SaveData.Instance.MutePlayBgm);

        Audio.ChangePlayBgm(AudioType.坦克旋转);
        var turret = Assert.Single(AudioSource.Playing);
        Audio.MutePLAYBgm(true);
        Assert.Equal(0, turret.Volume);
        Audio.MutePLAYBgm(false);
        // The volume of 0.3 was set before this source existed and comes from the stored setting.
        Assert.Equal((0.3f, false), (turret.Volume, SaveData.Instance.MutePlayBgm));
    }

    [Fact]
    public void A_new_music_volume_reaches_both_music_sources_but_not_a_muted_battle_background()
    {
        Audio.ChangeBgm(AudioType.主界面BGM);
        Audio.ChangePlayBgm(AudioType.环境音);
        Audio.PlaySound(AudioType.按钮点击);

        Audio.ChangeBgmVolume(0.3f);
        Assert.Equal([0.3f, 0.3f, 1], AudioSource.Playing.Select(source => source.Volume));
        Audio.MutePLAYBgm(true);
        // The new volume must not undo the mute: the menu music takes 0.6 and the battle
        // background stays at 0.
        Audio.ChangeBgmVolume(0.6f);

        Assert.Equal([0.6f, 0, 1], AudioSource.Playing.Select(source => source.Volume));
    }

    [Fact]
    public void A_placed_effect_goes_with_the_object_that_it_follows()
    {
        var plane = new SceneObject("Plane");
        Audio.PlaySound3D(AudioType.战斗机飞过, plane.Transform);
        Assert.Same(plane.Transform, Assert.Single(AudioSource.Playing).Transform.Parent);

        // The source is a child of the plane and goes with it, so the next effect must not depend
        // on it.
        plane.Destroy();
        sandbox.Step();
        Audio.PlaySound3D(AudioType.蝙蝠, new SceneObject("Bat").Transform);

        Assert.Equal(["蝙蝠"], Heard);
    }

    [Fact]
    public void A_planes_engine_keeps_to_the_effect_volume()
    {
        // This engine is instantiated directly, not played through the manager, and takes up the
        // volume as the sandbox steps.
        var engine = SoundLibrary.PlaneEngine.Instantiate().Require<AudioSource>();

        Audio.ChangeEffectVolume(0.2f);
        sandbox.Step();

        Assert.Equal(0.2f, engine.Volume);
    }
}
