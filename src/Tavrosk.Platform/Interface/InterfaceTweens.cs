/*
 * Builds tweens that read a property through one closure and write it back through another, so
 * each step passes through the property's own setter. Position tweens are tied to the widget's
 * transform, the others to the graphic, group or image they change, so the two kinds have
 * different owners.
 */
namespace Tavrosk.Platform;

/// <summary>The tweens of the interface. A widget's belong to its transform, so that one kill stops all of its motion.</summary>
public static class InterfaceTweens
{
    extension(Widget widget)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Of(widget.Transform, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, seconds);

        public Tween TweenAnchoredX(float to, float seconds) => widget.TweenAnchoredAxis(0, to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) => widget.TweenAnchoredAxis(1, to, seconds);

        // Each step rereads the position and replaces one axis, so an X and a Y tween can run
        // together without undoing each other.
        private Tween TweenAnchoredAxis(int axis, float to, float seconds) => Tween.Of(
            widget.Transform,
            () => widget.AnchoredPosition[axis],
            value => widget.AnchoredPosition = widget.AnchoredPosition.WithElement(axis, value),
            to,
            seconds);
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Of(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    /// <summary>
    /// The Alpha setter clamps to 0 to 1, so an overshooting value is held at the limit.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Of(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Of(image, () => image.Fill, value => image.Fill = value, to, seconds);
}
