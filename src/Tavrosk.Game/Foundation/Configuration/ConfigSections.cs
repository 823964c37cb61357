namespace Tavrosk.Game;

public sealed partial class ConfigManager
{
    public struct Basic
    {
        public string? Version, BIName, Platform, GameName, PackageName, SroteID, Email, InviteName;

        /// <summary>The two addresses of the install-group check, with numbered placeholders.</summary>
        public string? AdjustAttribute, MoneyAttribute;

        /// <summary>The seconds after an interstitial in which no other is shown.</summary>
        public int IVInterval;

        /// <summary>The ids of the devices that get the debug menu.</summary>
        public List<string>? DebugADIDList;

        public bool isAbPackEnable;
    }

    /// <summary>The attribution section. In every section, <c>Vaild</c> says that it is present.</summary>
    public struct Adjust
    {
        public bool Vaild;
        public string? AppID;

        /// <summary>The token of each event that is to be tracked.</summary>
        public Dictionary<string, string>? events;

        /// <summary>The parameter keys that events are expected to use.</summary>
        public List<string>? eventKeyList;
    }

    /// <summary>The advertisement section.</summary>
    public struct Max
    {
        public bool Vaild;
        public string? SdkKey, InterstitialAdUnitId, RewardedAdUnitId, BannerAdUnitId;
    }

    public record struct IronSrc(bool Vaild, string? AppID);

    public record struct Facebook(bool Vaild, string? AppID);

    public record struct Admob(bool Vaild, string? AppID);
}
