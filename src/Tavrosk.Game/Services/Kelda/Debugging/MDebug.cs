/*
 * Logs and shows short messages, and collects the entries of the debug menu. The list, the toast
 * and the menu view live in one Tools object taken from the current run. Init has to come before
 * ShowTip can show anything; until then a text is just logged. InitDebugMenu creates the view,
 * which adds its own entries and makes the buttons when the menu is first opened.
 */
namespace Tavrosk.Game.Kelda;

/// <summary>
/// By reference because DebugMenu is a struct: a label changed on a copy would be lost to the
/// button.
/// </summary>
public delegate void ActionRef<T>(ref T item);

/// <summary>The services' toast, and the debug menu of test devices.</summary>
public static class MDebug
{
    public const string ViewTemplate = "MDebugViewCanvas";

    private const float TipSeconds = 2;

    public enum DebugMenuType { Text, Button, Switch }

    public static List<DebugMenu> MenuList => State.MenuList;

    private static Tools State => Run.Current.State<Tools>();

    public static void Log(params object?[] o) => Platform.Log.Info($"{Join(o)}");

    public static void LogError(params object?[] o) => Platform.Log.Error($"{Join(o)}");

    /// <summary>Entries that are registered after the menu was first opened never show.</summary>
    public static void RegistDebugMenu(params DebugMenu[] menus) => MenuList.AddRange(menus);

    public static void Init(KeldaSdkBehaviour behaviour) => State._Tips ??= new MDebugTips(behaviour);

    public static void InitDebugMenu(KeldaSdkBehaviour behaviour)
    {
        // Device ids can be reported more than once, and each report from a test device comes
        // here; without this check a second view would appear.
        if (State._View is not null)
            return;
        State._View = Resources.Require<Template>(ViewTemplate).Instantiate(behaviour.Transform).Require<MDebugView>();
        State._View.Init(behaviour);
    }

    /// <summary>
    /// With the debug setting every device counts. Otherwise one listed id is enough, and a missing
    /// list gives false.
    /// </summary>
    public static bool IsTestDevice(MFatId device) =>
        Settings.Current.Debug
            || (ConfigManager.Instance.basic.DebugADIDList is { } listed
                && device.GetIdList().Exists(id => listed.Contains(id.ID)));

    public static void ShowTip(string text)
    {
        Platform.Log.Info($"ShowTip:{text}");
        State._Tips?.ShowTips(text, TipSeconds);
    }

    public static void ShowTip(MError error)
    {
        var text = error.GetText();
        Platform.Log.Error($"ShowTip:{text}");
        State._Tips?.ShowTips(text, TipSeconds);
    }

    internal static string Join(object?[] items) => string.Join(' ', items);

    /// <summary>An entry of the menu. Its action gets it by reference, and may change its label.</summary>
    /// <param name="Value">The state of a switch.</param>
    public record struct DebugMenu(
        string Text, object? Value, DebugMenuType Type, ActionRef<DebugMenu>? OnClick, string? ID = null)
    {
        public static DebugMenu Button(string text, Action press) => new(text, null, DebugMenuType.Button, (ref _) => press());

        /// <summary>
        /// The view flips Value before it calls this, so store gets the new state: a switch at
        /// false stores true on the first press. A null Value counts as false.
        /// </summary>
        public static DebugMenu Switch(string text, bool isOn, Action<bool> store) =>
            new(text, isOn, DebugMenuType.Switch, (ref entry) => store(entry.Value is true));
    }

    private sealed class Tools
    {
        public readonly List<DebugMenu> MenuList = [];
        public MDebugTips? _Tips;
        public MDebugView? _View;
    }
}
