/*
 * Lays children out in rows from the top left of a block that StartOf aligns.
 */
namespace Tavrosk.Platform;

/// <summary>Children as cells of one size, row after row.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : ChildLayout
{
    protected override void Arrange(List<Widget> children)
    {
        var pitch = cellSize + new Vector2(Spacing);
        // Rows round up: 7 children in 3 columns give 9 / 3 = 3. Pitch counts a gap after every
        // cell, so the last is taken off.
        var block = pitch * new Vector2(columns, (children.Count + columns - 1) / columns) - new Vector2(Spacing);
        if (FitsContent)
            Owner.Widget.Size = Owner.Widget.Size with { Y = block.Y + 2 * Padding };

        var start = StartOf(block);
        for (var i = 0; i < children.Count; i++)
            Put(children[i], start + pitch * new Vector2(i % columns, i / columns), cellSize);
    }
}
