namespace Tavrosk.Game;

/// <summary>The bottom bar, in which the button that was pressed last is the large one.</summary>
public sealed class MainButtonTween : Component
{
    public const float ButtonHeight = 122;

    /// <summary>The tab buttons, by <see cref="UIPanelType"/>.</summary>
    public List<SceneObject> items = [];

    /// <summary>The factor by which the pressed button grows.</summary>
    public float time = 1.3f;

    public Vector2 oldSize;
    public float speed;

    /// <summary>A button has been clicked.</summary>
    public void OnMouseEnter(SceneObject go)
    {
        if (UIController.Instance.IsDownLock)
            return;
        foreach (var item in items)
        {
            var size = item == go ? oldSize * time : oldSize;
            item.Require<LayoutElementTween>().UpdateSize(size.X, size.Y, speed);
        }
    }

    protected override void OnStart()
    {
        oldSize = new Vector2(Owner.Widget.Size.X / items.Count, ButtonHeight);
        foreach (var item in items)
        {
            item.Require<LayoutElementTween>().SetPreferredSize(oldSize.X, oldSize.Y);
            UIEventListener.GET(item).OnClick += OnMouseEnter;
        }
        StartRoutine(GrowFirstTab());
    }

    /// <summary>The buttons take their sizes in their own first step, so this waits until all have had it.</summary>
    private IEnumerable<Wait> GrowFirstTab()
    {
        yield return Wait.EndOfFrame;
        OnMouseEnter(items[(int)UIPanelType.StagePanel]);
    }
}
