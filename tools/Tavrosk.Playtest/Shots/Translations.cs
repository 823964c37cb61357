namespace Tavrosk.Playtest;

internal static class Translations
{
    /// <summary>Saves one screen in each of the game's languages, side by side.</summary>
    /// <param name="open">Leads from a new player's home screen to the one that is wanted.</param>
    public static void InEachLanguage(this Photographer photographer, string name, Action<Playthrough> open, double after = 1)
    {
        Playthrough? game = null;
        photographer.Strip(name, SettingPanel.Languages.Count, 540, 960, i =>
        {
            game?.Dispose();
            game = Playthrough.Launch();
            game.Save.language = SettingPanel.Languages[i];
            open(game.Relaunch().Wait(1));
            game.Wait(after);
        });
        game?.Dispose();
    }
}
