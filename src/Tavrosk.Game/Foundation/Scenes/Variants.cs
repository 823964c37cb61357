namespace Tavrosk.Game;

/// <summary>For an object whose children are alternative looks.</summary>
public static class Variants
{
    /// <summary>Shows the child at that index and hides the others; all of them, when there is no such child.</summary>
    public static void ShowOnlyChild(this Transform holder, int index)
    {
        for (var i = 0; i < holder.Children.Count; i++)
            holder.Children[i].Owner.SetActive(i == index);
    }
}
