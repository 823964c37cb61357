namespace Tavrosk.Game;

[Flags]
public enum Groups { None = 0, A = 1, B = 2, C = 4, AB = A | B, AC = A | C, ABC = AB | C }

/// <summary>Movers that a rig runs and holds together.</summary>
/// <param name="Switch">Runs or stops them.</param>
/// <param name="Prepare">Runs once when a difficulty switches the group on, mostly to draw their directions.</param>
public sealed record MotionGroup(Action<bool> Switch, Action? Prepare = null)
{
    public static MotionGroup Empty { get; } = new(_ => { });

    /// <summary>The movers keep the directions that their template gave them.</summary>
    public static MotionGroup Of(params IEnumerable<PoleRotateAndMoveControl> movers) => new(isOn => movers.Play(isOn));

    /// <summary>Each mover gets a direction of its own.</summary>
    public static MotionGroup Drawn(params IEnumerable<PoleRotateAndMoveControl> movers) =>
        Of(movers) with { Prepare = movers.DrawEach };

    /// <summary>The movers share one drawn direction.</summary>
    public static MotionGroup Same(params IEnumerable<PoleRotateAndMoveControl> movers) =>
        Of(movers) with { Prepare = () => movers.Direct(Directions.Draw()) };

    public static MotionGroup Opposite(PoleRotateAndMoveControl first, PoleRotateAndMoveControl second) =>
        Of(first, second) with { Prepare = () => Directions.DrawOpposite(first, second) };

    /// <summary>The same group, with a further step after its preparation.</summary>
    public MotionGroup Then(Action step) => this with { Prepare = Prepare + step };
}
