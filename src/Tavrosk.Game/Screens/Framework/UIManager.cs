namespace Tavrosk.Game;

/// <summary>The stack of pop-ups. Each is built from its template when it is first opened, and then kept.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    public const string TemplateFolder = GameDefines.PREFAB_DIRECTORY_UI;

    private const string PopUpParentPath = "UICanvas/bg/PopPanel";

    private readonly Dictionary<UIPanelType, Template?> panelObjDict = [];
    private readonly Dictionary<UIPanelType, UIBase> panelDict = [];
    private readonly Stack<UIBase> panelStack = new();
    private Transform? canvasTransform;

    /// <summary>The parent of every pop-up.</summary>
    public Transform CanvasTransform => canvasTransform.Exists()
        ? canvasTransform
        : canvasTransform = Scene.Find(PopUpParentPath)?.Transform
            ?? throw new InvalidOperationException($"The scene has no \"{PopUpParentPath}\".");

    /// <summary>The top panel, of which there must be one.</summary>
    public UIBase GetPeek => panelStack.Peek();

    public UIBase? GetTopObj() => panelStack.TryPeek(out var top) ? top : null;

    public string? GetTopPanel() => GetTopObj()?.Owner.Name;

    /// <summary>The panel of that type, if it has ever been opened.</summary>
    public UIBase? GetUI(UIPanelType type) => panelDict.GetValueOrDefault(type);

    /// <summary>The panel of that type, built if need be. There is none when its template is missing.</summary>
    public UIBase? GetPanel(UIPanelType type)
    {
        if (GetUI(type) is { } known)
            return known;
        SetDic(type);
        return panelObjDict[type] is { } template
            ? panelDict[type] = template.Instantiate(CanvasTransform).Require<UIBase>()
            : null;
    }

    /// <summary>Loads the type's template, once.</summary>
    public void SetDic(UIPanelType type)
    {
        if (!panelObjDict.ContainsKey(type))
            panelObjDict[type] = AssetManager.LoadAssetsFormResource<Template>(TemplateFolder + type);
    }

    public void PushPanel(UIPanelType type)
    {
        SetDic(type);
        if (panelObjDict[type] is null && GetUI(type) is null)
            return;
        GetTopObj()?.OnPause();
        var panel = GetPanel(type)!;
        panel.BeginOpening();
        panel.Transform.MoveToLast();
        panel.OnEnter();
        panelStack.Push(panel);
    }

    public void PushPanel(UIPanelType type, float time) => CallAfter(time, () => PushPanel(type));

    /// <summary>Shows a panel without putting it on the stack. With <paramref name="once"/>, it is only switched on.</summary>
    public void PushTips(UIPanelType type, bool once)
    {
        if (GetPanel(type) is not { } panel)
            return;
        panel.BeginOpening();
        if (!once)
            panel.OnEnter();
    }

    /// <summary>Closes the top panel, if its object has that name.</summary>
    public void PopPanel(string name)
    {
        if (GetTopObj() is not { } top || top.Owner.Name != name)
            return;
        panelStack.Pop();
        top.BeginClosing();
        top.OnExit();
        GetTopObj()?.OnResume();
    }

    /// <summary>Makes an existing panel the one of its type and puts it on the stack, without opening it.</summary>
    public void SetDefaultPopPanel(UIPanelType type, UIBase basePanel)
    {
        panelDict[type] = basePanel;
        panelStack.Push(basePanel);
    }

    /// <summary>Empties the stack without closing anything.</summary>
    public void ClearStack() => panelStack.Clear();

    /// <summary>Shows any object in the middle of the screen, in front of the pop-ups.</summary>
    public void ShowTimesTip(SceneObject go)
    {
        go.Transform.SetParent(CanvasTransform);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.MoveToLast();
        go.SetActive(true);
    }

    public void LoadScene(int id) => ChangeScene(() => Scene.Load(id));

    public void LoadScene(string name) => ChangeScene(() => Scene.Load(name));

    public void LoadScene(string name, float time) => CallAfter(time, () => LoadScene(name));

    private void ChangeScene(Action load)
    {
        panelStack.Clear();
        panelDict.Clear();
        load();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
