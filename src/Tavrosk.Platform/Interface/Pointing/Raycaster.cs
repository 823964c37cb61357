/*
 * Walks the tree depth first and returns the first object whose own graphic takes the point,
 * trying later children before earlier ones and children before their parent.
 */
namespace Tavrosk.Platform;

/// <summary>Finds what lies under a screen point, in the reverse of the order of painting.</summary>
internal static class Raycaster
{
    public static SceneObject? Hit(SceneObject node, Vector2 point)
    {
        // Leaving here rules out the whole subtree, not just this object, as does a mask that the
        // point falls outside.
        if (node.Get<CanvasGroup>() is { IsLive: true, TakesPointer: false })
            return null;
        if (node.Get<Mask>() is { IsLive: true } && !node.Widget.Contains(point))
            return null;

        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Reaches(children[i].Owner) && Hit(children[i].Owner, point) is { } hit)
                return hit;
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true, TakesPointer: true } graphic && graphic.Widget.Contains(point))
                return node;
        }
        return null;
    }
}
