namespace Tavrosk.Game;

/// <summary>
/// A panel: a home tab or a pop-up. A pop-up's first child is its full-screen background, and the first child of that
/// is the content that pops in and out.
/// </summary>
public class UIBase : Component
{
    private const float PopSeconds = 0.2f;

    /// <summary>A click on the background closes the panel.</summary>
    public bool AutoPop;

    /// <summary>The descendants that are tagged as interface, by name.</summary>
    public readonly Dictionary<string, Transform> UI = [];

    private Tween? popIn;

    /// <summary>
    /// The tween at whose end the panel is hidden. Opening the panel stops it, so that it cannot hide an open panel.
    /// </summary>
    protected Tween? PopOut { get; set; }

    /// <summary>What the pop-in and the pop-out scale.</summary>
    protected Transform PopContent => Transform.Children[0].Children[0];

    public virtual void OnEnter() => ToBig();

    /// <summary>Another panel has been pushed over this one.</summary>
    public virtual void OnPause() { }

    /// <summary>This panel is the top one again.</summary>
    public virtual void OnResume() { }

    /// <summary>Slides a home tab in.</summary>
    public virtual void UpShow() { }

    /// <summary>Slides a home tab out.</summary>
    public virtual void DownShow() { }

    public virtual void OnExit() => ToSmall();

    /// <summary>Follows a close by a click on the background.</summary>
    public virtual void AutoPopEvent() { }

    public void GetUI(Transform t)
    {
        foreach (var child in t.Children)
        {
            if (child.Owner.Tag == Tags.UI)
                UI.Add(child.Owner.Name, child);
            GetUI(child);
        }
    }

    public void ToBig()
    {
        StopPopping();
        Transform.LocalScale = Vector3.One;
        PopContent.LocalScale = Vector3.Zero;
        popIn = PopContent.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void ToSmall()
    {
        StopPopping();
        PopOut = PopContent.TweenScale(0, PopSeconds).Eased(Ease.InBack).OnComplete(() => Transform.LocalScale = Vector3.Zero);
    }

    internal void BeginOpening()
    {
        StopPopping();
        Get<PointerLock>()?.Enabled = false;
        Owner.SetActive(true);
    }

    /// <summary>A panel on its way out takes no clicks: the second of a double click would pay again.</summary>
    internal void BeginClosing() => (Get<PointerLock>() ?? Owner.Add<PointerLock>()).Enabled = true;

    /// <summary>Pops this panel, if it is the top one.</summary>
    protected void Close() => UIManager.Instance.PopPanel(Owner.Name);

    protected override void OnCreate()
    {
        GetUI(Transform);
        if (!AutoPop)
            return;
        UIEventListener.GET(Transform.Children[0].Owner).OnClick += _ =>
        {
            Close();
            AutoPopEvent();
        };
    }

    private void StopPopping()
    {
        popIn?.Kill();
        PopOut?.Kill();
    }
}
