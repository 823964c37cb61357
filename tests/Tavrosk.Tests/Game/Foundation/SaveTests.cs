/*
 * Checks how the player's record survives between launches: first-run values, encryption, damage,
 * failed writes, timed writes and change notices. A test puts a file in place with Store or lets
 * the game write one, then starts the game with Launch, which comes from the base class like host,
 * reports and SavePath. Results are read from the record that Launch returns, from the decrypted
 * file through Stored, or from a further Launch that has to load what the last run left.
 */
using System.Text.Json.Nodes;

namespace Tavrosk.Tests;

public sealed class SaveTests : SaveLaunches
{
    /// <summary>
    /// Compared as text with what the game writes, so member order, number format and unescaped
    /// characters all count. The line breaks are stripped because the written record is a single
    /// line. Here totalRank is 150005 while NowRank + 5 would be 149005, so a load that worked out
    /// a stored total again would show.
    /// </summary>
    private static readonly string WholeRecord = """
        {"AllowUserConsent":-1,"OnlineTimeLog":{"OnlineTimeLogSendTime":9,"online_time_log_index":0,
        "time_log_list":[{"start":1,"end":2}]},"list_LevelStarCount":[0,3],"nowSelectWeapon":1,"completeLevel":1,
        "gotSence":2,"totalRank":150005,"lastTotalStar":3,"gotDailyFreeGift":"2024-02-03T04:05:06","isScore":false,
        "TargetDistance":1.5,"origin":null,"isHaveRate5Star":true,"MuteBgm":true,"MutePlayBgm":true,"MuteEffect":true,
        "BgmVolume":0.25,"EffectVolume":0.5,"SensitivityVolume":0.75,"ResolutionVolume":2,"language":14,"Money":77,
        "PlayerName":"Zoë 李","Country":3,"NowRank":149000,"DeepLinkUri":"tavrosk://a?b&c","List_TrophyGet":[true],
        "List_TrophyTime":[5],"List_WeaponGot":[0,1],"SaveLevelDic":{"4":{"1":{"difficulty":2,"TargetNum":3,"etype":4,
        "PoleActionList":[-1,100]}}},"AllGotcardsNumber":{"T1":1},"AllGotcardsLevel":{"T1":2},
        "AllGotcardsData":{"T1":{"CurrentCardNumber":1,"CurrentCardPower":2,"CurrentBulletNumber":3,"CurrentCardLevel":4,
        "CardSlider":0.5,"IsInRuningTimeChanged":true,"IsStartVersion":false,"IsMAXLevel":true}}}
        """.ReplaceLineEndings("");

    private string Stored => IOHelper.RijndaelDecrypt(File.ReadAllText(SavePath), directory.Settings().SaveKey);

    [Fact]
    public void The_first_launch_writes_a_first_run_record()
    {
        Launch();
        var stored = JsonNode.Parse(Stored)!;
        // The rank may differ from run to run, so the name and the total are checked against the
        // stored one: 150000 goes with Player150000 and 150005.
        var rank = (int)stored["NowRank"]!;

        Assert.InRange(rank, 150_000, 199_999);
        Assert.Equal((3000, $"Player{rank}", rank + 5), ((int)stored["Money"]!, (string?)stored["PlayerName"],
            (int)stored["totalRank"]!));
        Assert.Equal((10, "2020-01-01T00:00:00"), ((int)stored["language"]!, (string?)stored["gotDailyFreeGift"]));
    }

    [Fact]
    public void A_plain_file_is_written_back_encrypted_with_every_member_in_its_place()
    {
        Store(WholeRecord);
        Launch();
        // The test never calls Save; losing the focus is what has to bring the write about.
        host!.Run.NotifyFocus(false);

        Assert.Equal(WholeRecord, Stored);
    }

    [Fact]
    public void Members_that_are_missing_or_null_take_their_first_run_values()
    {
        // NowRank is given, so the missing totalRank must follow it, 40 + 5 = 45, and not a newly
        // drawn rank. The inner null shows that the repair also reaches lists inside the level
        // dictionary.
        Store("""
            {"OnlineTimeLog":null,"Money":null,"NowRank":40,"List_WeaponGot":null,
             "SaveLevelDic":{"1":{"2":{"PoleActionList":null}}}}
            """);
        var save = Launch();

        Assert.Equal((3000, 45, 1f, Language.English), (save.Money, save.totalRank, save.BgmVolume, save.language));
        Assert.Empty(save.OnlineTimeLog.time_log_list);
        Assert.Empty(save.List_WeaponGot);
        Assert.Empty(save.SaveLevelDic[1][2].PoleActionList);
    }

    /// <summary>
    /// The cases fail at different depths: no text, text that is not base64, base64 that holds no
    /// record, JSON that is cut off, a value of the wrong type, and an escape that is half of a
    /// surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("""{"OnlineTimeLog":{},"Money":""")]
    [InlineData("""{"OnlineTimeLog":{},"Money":"lots"}""")]
    [InlineData("""{"OnlineTimeLog":{},"PlayerName":"\ud800"}""")]
    public void A_damaged_save_is_set_aside_and_the_backup_used(string damage)
    {
        Launch().Money = 42;
        // Saved twice so that the backup, and not just the main file, holds 42 before the main
        // file is damaged.
        SaveManager.Save();
        SaveManager.Save();
        Store(damage);

        Assert.Equal(42, Launch().Money);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged.1"));
        Assert.Single(reports);

        // With no backup left the game falls back to the first-run 3000. The second damaged file
        // takes the next number, so the first one is kept.
        File.Delete(SavePath + ".bak");
        Store("worse");
        Assert.Equal(3000, Launch().Money);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged.1"));
        Assert.Equal("worse", File.ReadAllText(SavePath + ".damaged.2"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_save()
    {
        Launch().Money = 1;
        // Quit stays inside the failing disk as well, so a write on the way out cannot store the
        // 1. The disk works again before the next launch reads the 3000 of the first run.
        using (new FailingDisk())
        {
            SaveManager.Save();
            host!.Quit();
        }

        Assert.Single(reports);
        Assert.Equal(3000, Launch().Money);
    }

    /// <summary>A busy machine draws fewer frames than the clock gives, and what is earned must not wait for them.</summary>
    [Fact]
    public void What_is_earned_is_on_the_disk_within_a_second_however_few_frames_that_second_brings()
    {
        Launch().Money = 43;
        // Three frames of 0.4 s make 1.2 s, just over the second allowed. Neither Save nor Quit is
        // called, so the 43 has to come from the timed write.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            host!.Clock.Advance(TimeSpan.FromSeconds(0.4));
            host.Step();
        }
        host!.Dispose();
        host = null;

        Assert.Equal(43, Launch().Money);
    }

    [Fact]
    public void Only_a_real_change_is_announced()
    {
        var save = Launch();
        var announced = new List<string?>();
        // Money already stands at 3000 after a first run, so setting it to 3000 must stay silent,
        // while Country and the later 5 are told in the order of their setting.
        save.PropertyChanged += (_, change) => announced.Add(change.PropertyName);

        (save.Money, save.Country) = (3000, 2);
        save.Money = 5;

        Assert.Equal(["Country", "Money"], announced);
    }

    /// <summary>
    /// Writes the text as it is, without encryption. The folder is made first because a test may
    /// store before any launch has created it.
    /// </summary>
    private void Store(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, text);
    }
}
