/*
 * Plays the game through its own buttons, kills it and checks what the save still holds. Click,
 * Wait and Kill chain on one Playthrough, and play goes on after a kill, so each stage builds on
 * what the last one left. WritesIn steps the host itself to count writes frame by frame.
 */
namespace Tavrosk.Tests;

/// <summary>The save follows the record, so a game that is killed loses no more than its last second.</summary>
public sealed class KilledGameTests : IDisposable
{
    /// <summary>
    /// No write during a test leaves this stamp, so a file that still bears it was not touched.
    /// </summary>
    private static readonly DateTime LongAgo = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Playthrough game = Playthrough.Launch();

    private static string SavePath => GameDefines.SAVEDATA_FILENAME;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kill_a_second_after_a_win_a_gift_and_a_purchase_keeps_them_all()
    {
        // The money runs from 3102 after the win to 3402 with the gift of 300, then to 1402 once
        // the weapon has cost 2000.
        Assert.True(Gunner.FightWell(game.Play()));
        game.Click("btn_Get").WaitUntil(() => game.Battle.gameState == GameState.Menu).Wait(1).Kill();
        Assert.Equal((3102, 1, 3), (game.Save.Money, game.Save.completeLevel, game.Save.list_LevelStarCount[1]));

        game.Click("btn_Shop").Click("btn_Free").Wait(1).Kill();
        Assert.Equal(3402, game.Save.Money);
        Assert.False(game.Click("btn_Shop").Wait(0.5).CanClick("btn_Free"));

        game.Click("btn_CloseTab").Click("btn_Weapon");
        game.Click(WeaponPanelTANK.Tab.Owner.GetAllInChildren<WeaponItemTANK>()[1].btn_Buy.Owner).Wait(1).Kill();
        Assert.Equal((1402, 1), (game.Save.Money, game.Save.nowSelectWeapon));
        Assert.Equal([0, 1], game.Save.List_WeaponGot);
    }

    [Fact]
    public void The_file_is_not_written_while_nothing_changes_nor_more_than_once_a_second_while_it_does()
    {
        // The save must exist before WritesIn, since setting the write time of a missing file
        // throws.
        game.Wait(2);
        Assert.Equal(0, WritesIn(seconds: 5));

        var writes = WritesIn(seconds: 5, () => game.Save.Money++);

        Assert.InRange(writes, 4, 5);
        var earned = game.Save.Money;
        Assert.Equal(earned, game.Wait(1).Kill().Save.Money);
    }

    [Fact]
    public void A_write_that_failed_is_tried_again_without_a_further_change()
    {
        // The 1.5 seconds outlast the one-second interval between writes, so one falls due while
        // the disk fails.
        using (new FailingDisk())
            game.Click("btn_Shop").Click("btn_Free").Wait(1.5);

        Assert.Equal(3300, game.Wait(1).Kill().Save.Money);
    }

    /// <summary>How many of the frames in that time have written the file.</summary>
    private int WritesIn(double seconds, Action? eachFrame = null)
    {
        var writes = 0;
        for (var frame = 0; frame < seconds / Time.FrameLength; frame++)
        {
            // Stamped anew before each frame, so two writes within one frame count as one.
            File.SetLastWriteTimeUtc(SavePath, LongAgo);
            eachFrame?.Invoke();
            game.Host.Step();
            writes += File.GetLastWriteTimeUtc(SavePath) == LongAgo ? 0 : 1;
        }
        return writes;
    }
}
