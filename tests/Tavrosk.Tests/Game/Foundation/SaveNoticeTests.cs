namespace Tavrosk.Tests;

/// <summary>A player who starts the game from a launcher sees no standard error, and hears of the save from the game.</summary>
public sealed class SaveNoticeTests
{
    private const string ArabicBackup = """{"OnlineTimeLog":{},"language":1,"Money":42}""";

    [Theory]
    [InlineData("damaged", ArabicBackup, Language.Arabic, "تعذرت قراءة ملف الحفظ، فاستُخدمت النسخة الاحتياطية.")]
    [InlineData("damaged", "", Language.English, "The save could not be read. A new game begins.")]
    [InlineData("unwritable", null, Language.English, "The game could not be saved.")]
    public void The_player_is_told_once_in_their_language(string save, string? backup, Language language, string notice)
    {
        using var game = Playthrough.Launch(configure: settings =>
        {
            var data = settings.DataDirectory + "/Data";
            // Where a file stands in the way of its directory, nothing can be saved, even by a user whom no permission stops.
            if (save == "unwritable")
            {
                File.WriteAllText(data, "");
                return settings;
            }
            Directory.CreateDirectory(data);
            File.WriteAllText(data + "/Save", save);
            if (backup is not null)
                File.WriteAllText(data + "/Save.bak", backup);
            return settings;
        });

        game.Wait(1.5);
        var toast = (TipsPanel)UIManager.Instance.GetUI(UIPanelType.TipsPanel)!;
        Assert.Equal((notice, language, 1f), (toast.tipsText.Text, toast.tipsText.Language, toast.Transform.LocalScale.X));

        game.Host.Run.NotifyFocus(false);
        game.Host.Run.NotifyFocus(true);
        game.Wait(3);
        Assert.Equal(0, toast.Transform.LocalScale.X);
    }
}
