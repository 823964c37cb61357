namespace Tavrosk.Platform;

/// <summary>The tweens of things in the world. Each one's target is the transform or camera that it is called on.</summary>
public static class SceneTweens
{
    private const int X = 0, Y = 1;

    extension(Transform node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Of(node, () => node.Position, value => node.Position = value, to, seconds);

        public Tween TweenY(float to, float seconds) =>
            Tween.Of(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => node.TweenLocalAxis(X, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => node.TweenLocalAxis(Y, to, seconds);

        /// <summary>Each angle takes the shorter way round.</summary>
        public Tween TweenAngles(Vector3 to, float seconds) =>
            Tween.Of(node, () => node.Angles, value => node.Angles = value, to, seconds, BlendAngles);

        /// <summary>Each angle takes the shorter way round.</summary>
        public Tween TweenLocalAngles(Vector3 to, float seconds) =>
            Tween.Of(node, () => node.LocalAngles, value => node.LocalAngles = value, to, seconds, BlendAngles);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Of(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleY(float to, float seconds) =>
            Tween.Of(node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, to, seconds);

        /// <summary>Travels from where it stands through points in the parent's space, at one speed.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector3> points, float seconds) =>
            Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, points[^1], seconds, AlongPath(points));

        private Tween TweenLocalAxis(int axis, float to, float seconds) => Tween.Of(
            node, () => node.LocalPosition[axis], value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
            to, seconds);
    }

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) =>
        Tween.Of(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, to, seconds);

    /// <summary>Stops the tweens of exactly this target: a component's are not its transform's.</summary>
    public static void KillTweens(this IDestructible target) => Tween.Kill(target);

    private static Vector3 BlendAngles(Vector3 from, Vector3 to, float factor) =>
        from + factor * new Vector3(Turn(from.X, to.X), Turn(from.Y, to.Y), Turn(from.Z, to.Z));

    /// <summary>A half turn is as short one way as the other, so it goes the way that its numbers say.</summary>
    private static float Turn(float from, float to) => Math.Abs(to - from) <= 180 ? to - from : Maths.AngleBetween(from, to);

    private static Func<Vector3, Vector3, float, Vector3> AlongPath(IReadOnlyList<Vector3> points) => (start, end, factor) =>
    {
        var length = 0f;
        for (var i = 0; i < points.Count; i++)
            length += Vector3.Distance(i == 0 ? start : points[i - 1], points[i]);

        var (place, left) = (start, length * factor);
        for (var i = 0; i < points.Count && factor < 1; i++)
        {
            var stretch = Vector3.Distance(place, points[i]);
            if (left < stretch)
                return place.MovedTowards(points[i], left);
            (place, left) = (points[i], left - stretch);
        }
        return end;
    };
}
