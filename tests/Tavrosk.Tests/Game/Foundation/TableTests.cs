/*
 * Checks the readers of game data: tables, translated texts, the second weapon reader and the
 * service configuration. Most tests run in a Sandbox, and With supplies one whose catalog serves a
 * given text for one table. Rows are then read by calling CreateData or by starting a scene that
 * holds a DataManager, so that errors surface as they would at start-up.
 */
using System.Globalization;

namespace Tavrosk.Tests;

public sealed class TableTests
{
    [Fact]
    public void Columns_are_matched_by_name_and_numbers_ignore_the_locale()
    {
        // Covers an order of columns of its own, an unknown column, a padded number, a blank line
        // and a short row. In that last row 3 is read as the weapon type SR, and the missing
        // influence becomes 0.
        using var sandbox = With("WeaponData", "Type,Id,Spare,Influence_Iength\r\nSMG, 5,x,1.5\r\n\r\n3,6\r\n");
        var locale = CultureInfo.CurrentCulture;
        // Here the point separates groups, so a parse that followed the locale would turn 1.5 into
        // 15.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var rows = new List<WeaponData>();
        new DataManager().CreateData(rows);
        CultureInfo.CurrentCulture = locale;

        Assert.Equal([(5, WeaponType.SMG, 1.5f), (6, WeaponType.SR, 0)],
            rows.Select(row => (row.Id, row.Type, row.Influence_Iength)));
    }

    [Theory]
    [InlineData("0,600,50\n\n1,,80", "line 4, column Time")]
    [InlineData("0,600,50\n0,900,80", "line 3, column Id")]
    [InlineData("0,600,50,1", "line 2, column 4")]
    public void A_bad_table_stops_start_up_and_names_the_place(string rows, string place)
    {
        using var sandbox = With("TrophyData", "Id,Time,Money\n" + rows);
        var scene = new SceneDefinition("Start", scene => scene.AddRoot("Tables").Add<DataManager>());

        Assert.Contains($"TrophyData, {place}", Assert.Throws<FatalException>(() => sandbox.Start(scene)).Message);
    }

    [Theory]
    [InlineData(Language.German, "Nicht genug Münzen")]
    [InlineData(Language.ChineseSimplified, "金币不足")]
    [InlineData((Language)14, "Not enough coins")]
    public void Texts_come_in_the_players_language(Language language, string text)
    {
        using var sandbox = new Sandbox();
        SaveData.Instance.language = language;

        Assert.Equal(text, DataManager.Instance.GetLocalText("1047"));
        Assert.Null(DataManager.Instance.GetLocalText("no such id"));
    }

    [Fact]
    public void A_save_that_points_outside_the_tables_is_brought_back_and_can_be_played()
    {
        // The weapon falls back to 0 and the level to 101. Country is not compared, but the game
        // must still get through a round after loading -3.
        using var game = Playthrough.Launch();
        (game.Save.nowSelectWeapon, game.Save.completeLevel, game.Save.Country) = (99, 500, -3);

        game.Relaunch().Play();

        Assert.Equal((0, 101), (game.Save.nowSelectWeapon, game.Save.completeLevel));
    }

    [Fact]
    public void Both_readers_see_the_same_weapons()
    {
        using var sandbox = new Sandbox();
        MyData.InitMyData();

        // Power is cast because the two readers keep it in different number types.
        Assert.Equal(
            DataManager.Instance.list_WeaponData.Select(row => (row.Id, row.Name, row.Bullet, (float)row.Power, row.Money)),
            MyData.myweapondatas.Select(row => (row.id, row.name, row.bulletCount, row.power, row.money)));
        // Leading tabs are dropped from a row, and a row of nothing but commas is left out.
        Assert.Equal([["a", "b"], ["c", "d"]], ReadCSV.Read("a,b\r\n\t\tc,d\n,,"));
    }

    [Fact]
    public void The_configuration_loads_plain_or_encrypted_and_counts_as_missing_when_damaged()
    {
        const string Json = """{"bi_name":null,"libs":{"max":{"sdk_key":"k"},"adjust":null}}""";
        using var sandbox = new Sandbox();
        var reports = new List<string>();
        Log.Reported += reports.Add;

        string[] sound = [Json, ConfigManager.Encrypt(Json, ConfigManager.DefaultPassword)];
        foreach (var config in sound.Select(ConfigManager.FromText))
        {
            // A null section counts as not valid, and a missing text reads as empty. A null
            // bi_name turns into the word null, while a missing interval takes 10.
            Assert.Equal((true, "k", "", false), (config.max.Vaild, config.max.SdkKey, config.max.BannerAdUnitId,
                config.adjust.Vaild));
            Assert.Equal(("null", 10, null), (config.basic.BIName, config.basic.IVInterval, config.basic.DebugADIDList));
        }
        // One text is cut short and the other is encrypted under a different password. Both give
        // an interval of 0, not the 10 of a sound configuration, and each adds one report.
        string[] damaged = [Json[..^3], ConfigManager.Encrypt(Json, "another 16 chars")];
        foreach (var config in damaged.Select(ConfigManager.FromText))
            Assert.Equal((false, 0), (config.max.Vaild, config.basic.IVInterval));
        Assert.Equal(2, reports.Count);
    }

    private static Sandbox With(string table, string text)
    {
        var catalog = new ResourceCatalog();
        catalog.Add("Datas/" + table, () => text);
        return new Sandbox(catalog: catalog);
    }
}
