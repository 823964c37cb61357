namespace Tavrosk.Platform;

/// <summary>Something that cameras see, while it is enabled and on a layer that they look at.</summary>
public abstract class Renderer : Component
{
    /// <summary>
    /// Adds what there is to draw for one camera. Called only for frames that are shown, so it must change nothing.
    /// </summary>
    public abstract void Submit(DrawList list);

    protected override void OnEnable() => Roster<Renderer>.Current.Add(this);

    protected override void OnDisable() => Roster<Renderer>.Current.Remove(this);
}
