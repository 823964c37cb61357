namespace Tavrosk.Platform;

/// <summary>Facts about this machine and this copy of the game.</summary>
public static class Device
{
    public const string AppIdentifier = "com.tavrosk.game";

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Drawn at random on first use and kept with the data. It tells nothing about the hardware.</summary>
    public static string Id => Run.Current.State<InstallId>().Text;

    public static Language Language => Settings.Current.Language;

    /// <summary>
    /// Opens the game's page in the store, if the settings name one on the web. The system would hand any other kind of
    /// address to some program.
    /// </summary>
    public static void OpenStorePage()
    {
        var address = $"{Settings.Current.StoreUrl.TrimEnd('/')}/store/apps/details?id={AppIdentifier}";
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Run.Current.Find<IBrowser>()?.Open(page);
    }

    /// <summary>The language of a locale such as "de", "pt-BR" or "zh_TW".</summary>
    public static Language LanguageOf(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["ar", ..] => Language.Arabic,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.Chinese,
        ["zh", ..] => Language.ChineseSimplified,
        ["en", ..] => Language.English,
        ["de", ..] => Language.German,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        ["pt", ..] => Language.Portuguese,
        ["ru", ..] => Language.Russian,
        _ => Language.Unknown,
    };

    /// <summary>In a file of its own, so that clearing the preferences leaves it.</summary>
    private sealed class InstallId
    {
        private const string FileName = "device-id";

        public InstallId()
        {
            var isStored = Guid.TryParse(DataFiles.Read(FileName), out var stored);
            Text = (isStored ? stored : Guid.NewGuid()).ToString("N");
            if (!isStored)
                DataFiles.Write(FileName, Text);
        }

        public string Text { get; }
    }
}
