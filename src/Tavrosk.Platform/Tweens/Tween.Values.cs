namespace Tavrosk.Platform;

public abstract partial class Tween
{
    /// <summary>Tweens whatever <paramref name="get"/> reads and <paramref name="set"/> writes. The target may be none.</summary>
    public static Tween Of(IDestructible? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(target, get, set, to, seconds, float.Lerp);

    /// <inheritdoc cref="Of(IDestructible?, Func{float}, Action{float}, float, float)"/>
    public static Tween Of(IDestructible? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector2.Lerp);

    /// <inheritdoc cref="Of(IDestructible?, Func{float}, Action{float}, float, float)"/>
    public static Tween Of(IDestructible? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector3.Lerp);

    /// <inheritdoc cref="Of(IDestructible?, Func{float}, Action{float}, float, float)"/>
    public static Tween Of(IDestructible? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Of(target, get, set, to, seconds, Color.Lerp);

    /// <summary>Tweens any kind of value. The blend's factor leaves 0 to 1 under an ease that overshoots.</summary>
    public static Tween Of<T>(
        IDestructible? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new Blending<T>(target, get, set, to, seconds, blend);

    /// <summary>Hands each step of a counter to <paramref name="set"/>, rounded to the nearest whole number.</summary>
    public static Tween Count(IDestructible? target, int from, int to, float seconds, Action<int> set) =>
        Of(target, () => from, set, to, seconds, static (a, b, factor) => (int)Math.Round(double.Lerp(a, b, factor)));

    private sealed class Blending<T>(
        IDestructible? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
        : Tween(target, seconds)
    {
        private T from = default!;

        private protected override void ReadStart() => from = get();

        private protected override void Write(float progress) => set(blend(from, to, progress));
    }
}
