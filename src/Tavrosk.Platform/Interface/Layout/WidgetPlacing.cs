namespace Tavrosk.Platform;

/// <summary>
/// The words with which a template places its widgets. Left alone, a widget hangs by its centre on its parent's.
/// </summary>
public static class WidgetPlacing
{
    extension(SceneObject node)
    {
        /// <summary>The object's rectangle, which it is given on first use.</summary>
        public Widget Widget => node.Get<Widget>() ?? node.Add<Widget>();

        /// <summary>Makes the object the root of an interface that fills the screen.</summary>
        public SceneObject AsCanvas(int sortOrder = 0) => node.With(new Canvas { SortOrder = sortOrder }).Stretched();

        public SceneObject Sized(float side) => node.Sized(side, side);

        public SceneObject Sized(float width, float height)
        {
            node.Widget.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Sets the anchored position; y points up.</summary>
        public SceneObject At(float x, float y)
        {
            node.Widget.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>
        /// Puts the pivot, which stays the centre unless it is moved, at a distance from a point of the parent.
        /// </summary>
        public SceneObject At(Vector2 anchor, float x, float y)
        {
            var (widget, size) = (node.Widget, node.Widget.Size);
            widget.AnchorMin = widget.AnchorMax = anchor;
            widget.Size = size;
            return node.At(x, y);
        }

        /// <summary>Lays a side or corner of the widget on the same of its parent, and then moves it.</summary>
        public SceneObject Docked(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public SceneObject Pivoted(Vector2 pivot)
        {
            node.Widget.Pivot = pivot;
            return node;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public SceneObject Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float top, float right, float bottom)
        {
            var widget = node.Widget;
            (widget.AnchorMin, widget.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            widget.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }
    }

    extension(Component component)
    {
        public Widget Widget => component.Owner.Widget;
    }

    // The same words for a component, so that a template can make, place and wire one in a single expression.
    extension<T>(T part) where T : Component
    {
        public T Sized(float side) => part.After(part.Owner.Sized(side));

        public T Sized(float width, float height) => part.After(part.Owner.Sized(width, height));

        public T At(float x, float y) => part.After(part.Owner.At(x, y));

        public T At(Vector2 anchor, float x, float y) => part.After(part.Owner.At(anchor, x, y));

        public T Docked(Vector2 anchor, float x = 0, float y = 0) => part.After(part.Owner.Docked(anchor, x, y));

        public T Stretched(float margin = 0) => part.After(part.Owner.Stretched(margin));

        public T Stretched(float left, float top, float right, float bottom) =>
            part.After(part.Owner.Stretched(left, top, right, bottom));

        /// <summary>Turns the widget anticlockwise.</summary>
        public T Tilted(float degrees) => part.After(part.Owner.Turned(0, 0, degrees));

        public T Hidden() => part.After(part.Owner.SetActive(false));

        private T After(SceneObject _) => part;
    }
}
