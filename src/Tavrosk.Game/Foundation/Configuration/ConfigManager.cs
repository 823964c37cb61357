/*
 * Reads the settings of the game's outside services from a JSON text and copies them into typed
 * sections. Instance takes the configuration that the current run holds, or builds one from the
 * bundled resource and provides it to the run. FromFile and FromText both end in LoadFromText,
 * which decrypts the text if needed, parses it and hands the root to Load. Load fills basic, then
 * LoadSections fills the sections found under "libs". After a failed load the sections keep their
 * default values, with Vaild false.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrosk.Game;

/// <summary>The services' configuration: a JSON text, plain or encrypted. Without one, every section is absent.</summary>
public sealed partial class ConfigManager
{
    public const string ResourcePath = "ConfigData_Android";

    /// <summary>
    /// In seconds. It is fixed here and not read from the JSON.
    /// </summary>
    private const int InterstitialCooldown = 10;

    private static readonly string[] EventKeys =
    [
        "g_player_level", "g_vip_level", "g_total_pay", "g_total_coin", "g_total_diamond", "player_id", "id", "name", "order_id",
        "value", "type", "new_value", "stage_id", "next_stage_id", "time", "result", "reason", "power_ok",
    ];

    public Basic basic;
    public Adjust adjust;
    public IronSrc ironsrc;
    public Max max;
    public Facebook facebook;
    public Admob admob;
    /// <summary>
    /// The whole parsed root, which also holds the keys that no section copies. Null until a text
    /// has been parsed.
    /// </summary>
    public JsonNode? JsonNode;

    public static string DefaultPassword => Settings.Current.ConfigKey;

    public static ConfigManager Instance => Run.Current.Find<ConfigManager>() ?? Run.Current.Provide(FromFile());

    /// <summary>
    /// The result of the load is dropped, so a missing or unreadable resource still gives an
    /// object, with its sections unset.
    /// </summary>
    public static ConfigManager FromFile()
    {
        var config = new ConfigManager();
        config.LoadFromFile(ResourcePath, DefaultPassword);
        return config;
    }

    public static ConfigManager FromText(string text)
    {
        var config = new ConfigManager();
        config.LoadFromText(text, DefaultPassword);
        return config;
    }

    public static string Encrypt(string content, string k) => IOHelper.RijndaelEncrypt(content, k);

    public static string Decrypt(string content, string k) => IOHelper.RijndaelDecrypt(content, k);

    /// <summary>A text resource; empty when there is none.</summary>
    public static string StreamingAssetsLoad(string path) => Resources.Load<string>(path) ?? "";

    /// <summary>
    /// An absent resource and an empty one both arrive here as "", and return false without a
    /// report.
    /// </summary>
    public bool LoadFromFile(string path, string password) =>
        StreamingAssetsLoad(path) is { Length: > 0 } text && LoadFromText(text, password);

    /// <summary>A text that cannot be decrypted or parsed is reported, and loads nothing.</summary>
    public bool LoadFromText(string text, string password)
    {
        try
        {
            // A text whose first character after white space is an opening brace is taken as plain
            // JSON; anything else goes through Decrypt first.
            var json = text.TrimStart().StartsWith('{') ? text : Decrypt(text, password);
            // A root that parses but is an array or a bare value is refused here, before any
            // section is touched.
            Load(StoredJson.Parse(json) as JsonObject ?? throw new JsonException("It is no JSON object."));
            return true;
        }
        catch (Exception failure) when (IOHelper.IsDamage(failure))
        {
            Log.Report($"The services' configuration could not be read, so the game runs without it: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Strings come without quotes and numbers as their digits, so 12 gives "12". A JSON null gives
    /// the word "null".
    /// </summary>
    private static string TextOf(JsonNode? value) => value?.ToString() ?? "null";

    /// <summary>
    /// A missing key gives "", while a key that is present with a JSON null gives "null".
    /// </summary>
    private static string Text(JsonObject section, string key) =>
        section.TryGetPropertyValue(key, out var value) ? TextOf(value) : "";

    private void Load(JsonObject root)
    {
        JsonNode = root;
        // DebugADIDList stays null unless "device_list" is an array, so its readers must expect
        // null.
        basic = new Basic
        {
            Version = Text(root, "version"),
            BIName = Text(root, "bi_name"),
            Platform = Text(root, "platform"),
            GameName = Text(root, "game_name"),
            PackageName = Text(root, "package_name"),
            SroteID = Text(root, "store_id"),
            Email = Text(root, "email"),
            InviteName = Text(root, "invite_name"),
            AdjustAttribute = Text(root, "adjust_attribute"),
            MoneyAttribute = Text(root, "money_attribute"),
            IVInterval = InterstitialCooldown,
            DebugADIDList = (root["device_list"] as JsonArray)?.Select(TextOf).ToList(),
        };
        if (root["libs"] is JsonObject libs)
            LoadSections(libs);
    }

    private void LoadSections(JsonObject libs)
    {
        if (libs["adjust"] is JsonObject attribution)
        {
            // Without an "events" object the dictionary is empty, not null.
            adjust = new Adjust
            {
                Vaild = true,
                AppID = Text(attribution, "app_id"),
                events = (attribution["events"] as JsonObject ?? [])
                    .ToDictionary(member => member.Key, member => TextOf(member.Value)),
                eventKeyList = [.. EventKeys],
            };
        }
        if (libs["max"] is JsonObject advertisements)
        {
            max = new Max
            {
                Vaild = true,
                SdkKey = Text(advertisements, "sdk_key"),
                BannerAdUnitId = Text(advertisements, "max_banner_ad_unit_id"),
                InterstitialAdUnitId = Text(advertisements, "interstitial_ad_unit_id"),
                RewardedAdUnitId = Text(advertisements, "rewarded_ad_unit_id"),
            };
        }
        if (AppIdOf("ironsrc") is { } ironsrcId)
            ironsrc = new IronSrc(true, ironsrcId);
        if (AppIdOf("facebook") is { } facebookId)
            facebook = new Facebook(true, facebookId);
        if (AppIdOf("admob") is { } admobId)
            admob = new Admob(true, admobId);

        // Null means that there is no such section, and the caller then leaves its struct alone. A
        // section without an id still counts as present: "admob": {} gives Admob(true, "").
        string? AppIdOf(string name) => libs[name] is JsonObject section ? Text(section, "app_id") : null;
    }
}
