/*
 * Each frame moves the preferred size part of the way to targetSize and stops once the two are
 * equal. UpdateSize only sets the goal, and OnStart resets both sizes to the present one.
 */
namespace Tavrosk.Game;

/// <summary>Eases the size that a menu button asks of its bar.</summary>
public sealed class LayoutElementTween : Component
{
    private const float SnapDistance = 0.01f;

    public Vector2 currentSize;
    public Vector2 targetSize;
    public float speed = 4;

    public void SetPreferredSize(float size_x, float size_y) =>
        Require<LayoutElement>().PreferredSize = new Vector2(size_x, size_y);

    public void UpdateSize(float size_x, float size_y, float speed) =>
        (targetSize, this.speed) = (new Vector2(size_x, size_y), speed);

    protected override void OnStart() => currentSize = targetSize = Require<LayoutElement>().PreferredSize;

    protected override void OnFrame()
    {
        if (currentSize == targetSize)
            return;
        // At speed 4, a frame of 0.02 seconds closes 8% of the remaining gap.
        currentSize = Vector2.Lerp(currentSize, targetSize, Maths.Clamp01(Time.Delta * speed));
        // Lerp closes only a share of the gap, so the snap is what ends the easing.
        if (Vector2.Distance(currentSize, targetSize) <= SnapDistance)
            currentSize = targetSize;
        SetPreferredSize(currentSize.X, currentSize.Y);
    }
}
