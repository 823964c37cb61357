using static Tavrosk.Game.Kelda.MDebug;

namespace Tavrosk.Game.Kelda;

/// <summary>The debug button, which can be dragged out of the way, and the menu that it opens.</summary>
public sealed class MDebugView : Component, IDragHandler
{
    public const string LogViewerFolder = "KeldaFramework/";
    public const string LogViewerName = "LogViewer";

    public required Label _biName;
    public required Button _BtnDebug;
    public required SceneObject _Content;

    /// <summary>The first menu button, of which the others are copies. Its first child carries the label.</summary>
    public required SceneObject _BtnTemplate;

    /// <summary>Covers the game while the log viewer is open.</summary>
    public required SceneObject _Mask;

    private ILogViewer? logViewer;
    private bool isInitialAllDebugButton;

    /// <summary>The way from the finger to the button while that is dragged.</summary>
    private Vector2 dir;

    public void Init(KeldaSdkBehaviour sdk)
    {
        _biName.Text = ConfigManager.Instance.basic.BIName ?? "";
        _BtnDebug.Clicked += OnClickDebug;
        RegistDebugMenu(
            DebugMenu.Button("日志开关", OpenLog),
            DebugMenu.Button("清空存档", Preferences.Clear),
            new DebugMenu("设备id", null, DebugMenuType.Button, (ref entry) => ShowIds(ref entry, sdk.AttrMgr.DeviceId.ToJson())));
        _Content.SetActive(false);
    }

    public void OnClickDebug()
    {
        InitialAllDebugButton();
        _Content.SetActive(!_Content.IsActive);
    }

    public void InitialAllDebugButton()
    {
        if (isInitialAllDebugButton)
            return;
        isInitialAllDebugButton = true;
        foreach (var (index, entry) in MenuList.Index())
            Bind(index == 0 ? _BtnTemplate : _BtnTemplate.Copy(_BtnTemplate.Transform.Parent), entry);
    }

    /// <summary>The log viewer that stands in the scene, else a new one. It is hidden, and kept through scene loads.</summary>
    public ILogViewer LogConsole()
    {
        var keeper = new SceneObject("Sacrificial Lamb") { SurvivesSceneLoads = true };
        var viewer = Scene.Roots.Select(root => root.Owner)
            .FirstOrDefault(root => root is { Name: LogViewerName, SurvivesSceneLoads: true })
                     ?? Resources.Require<Template>(LogViewerFolder + LogViewerName).Instantiate();
        viewer.SetActive(false).Transform.SetParent(keeper.Transform);
        return viewer.Require<ILogViewer>();
    }

    public static void SetUILocaPos(Transform target, Transform parent, Vector2 screenPoint, Vector2 offset) =>
        target.LocalPosition = new Vector3(parent.Owner.Widget.ToLocal(screenPoint) + offset, 0);

    void IDragHandler.OnDragBegin() => dir = _BtnDebug.Widget.ScreenPoint(_BtnDebug.Widget.Pivot) - Finger.Position;

    /// <summary>The button stays on the screen, since nothing else closes the menu.</summary>
    void IDragHandler.OnDrag() =>
        SetUILocaPos(_BtnDebug.Transform, Transform, Vector2.Clamp(Finger.Position, -dir, Screen.Size - dir), dir);

    void IDragHandler.OnDragEnd() { }

    private static void ShowIds(ref DebugMenu entry, string json)
    {
        // The spaces give the label somewhere to wrap.
        entry.Text = json.Replace(",", ", ");
        LogError(json);
    }

    /// <summary>The button keeps <paramref name="entry"/> as its own copy.</summary>
    private static void Bind(SceneObject button, DebugMenu entry)
    {
        var label = button.Transform.Children[0].Owner.Require<Label>();
        ShowLabel();
        if (entry.Type == DebugMenuType.Text)
            return;
        button.Require<Button>().Clicked += () =>
        {
            if (entry.Type == DebugMenuType.Switch)
                entry.Value = entry.Value is not true;
            entry.OnClick?.Invoke(ref entry);
            ShowLabel();
        };

        void ShowLabel() => label.Text = entry.Type == DebugMenuType.Switch ? $"{entry.Text}:{entry.Value}" : entry.Text;
    }

    private void OpenLog()
    {
        (logViewer ??= LogConsole()).Open(() => _Mask.SetActive(false));
        _Mask.SetActive(true);
    }
}
