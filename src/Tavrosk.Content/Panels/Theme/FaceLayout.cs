/*
 * Lines up icons and labels in a row centred on the owner. Arrange shares out the width, measures
 * the text and only then places anything, since the starting x needs the whole length.
 */
namespace Tavrosk.Content.Panels;

/// <summary>Sizes the icons and words on a button, a ribbon or a chip by its height, and centres them as one line.</summary>
public sealed class FaceLayout : ChildLayout
{
    // Shares of the face's height.
    private const float IconSide = 0.72f;
    private const float LetterSize = 0.52f;
    private const float Gap = 0.12f;
    private const float Margin = 0.2f;

    protected override void Arrange(List<Widget> children)
    {
        var (width, height) = (Owner.Widget.Size.X, Owner.Widget.Size.Y);
        var (icon, gap) = (new Vector2(height * IconSide), height * Gap);
        var labels = 0;
        foreach (var child in children)
            labels += child.Get<Label>() is null ? 0 : 1;

        var length = gap * (children.Count - 1) + icon.X * (children.Count - labels);
        // A 400 by 100 face with one icon and one label leaves 400 - 40 - 84 = 276 for the box.
        // The floor of 1 keeps it positive when icons fill the face.
        var box = new Vector2(Math.Max(width - 2 * height * Margin - length, 1) / Math.Max(labels, 1), height);
        foreach (var child in children)
        {
            if (child.Get<Label>() is not { } label)
                continue;
            (label.FontSize, child.Size) = (height * LetterSize, box);
            length += label.TextSize.X;
        }

        var x = (width - length) / 2;
        foreach (var child in children)
        {
            var (size, taken) = child.Get<Label>() is { } label ? (box, label.TextSize.X) : (icon, icon.X);
            // A label's box is centred on the slot its text takes, so neighbours are spaced by the
            // words and not by the box.
            Put(child, new Vector2(x + (taken - size.X) / 2, (height - size.Y) / 2), size);
            x += taken + gap;
        }
    }
}
