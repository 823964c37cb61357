namespace Tavrosk.Platform;

/// <summary>The finger, as the interface sees it.</summary>
public static class Pointer
{
    /// <summary>The object that took the last press, if one did.</summary>
    public static SceneObject? Selected =>
        Run.Current.State<PointerRouter>().Selected is var selected && selected.Exists() ? selected : null;

    /// <summary>The topmost object of all canvases that takes the pointer at a screen point.</summary>
    public static SceneObject? Raycast(Vector2 point)
    {
        var canvases = Canvas.Showing;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Raycast(point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>False under a <see cref="PointerLock"/>.</summary>
    public static bool IsHeardBy(SceneObject node) =>
        node.Get<PointerLock>() is not { IsLive: true } && (node.Transform.Parent is not { } parent || IsHeardBy(parent.Owner));
}
