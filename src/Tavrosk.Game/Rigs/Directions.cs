/*
 * Applies one change to a whole sequence of movers, each bulk method handing its lambda to Each.
 * Random directions come from Draw.
 */
namespace Tavrosk.Game;

/// <summary>Switches and directs several movers at once.</summary>
internal static class Directions
{
    /// <summary>A fair coin.</summary>
    public static bool Draw() => PoleTools.Instance.Range(0, 1) == 0;

    /// <summary>
    /// One draw serves both: if the first gets true, the second gets false.
    /// </summary>
    public static void DrawOpposite(PoleRotateAndMoveControl first, PoleRotateAndMoveControl second)
    {
        first.reverseDirection = Draw();
        second.reverseDirection = !first.reverseDirection;
    }

    extension(IEnumerable<PoleRotateAndMoveControl> movers)
    {
        public void Play(bool isOn) => movers.Each(mover => mover.isPlay = isOn);

        public void Direct(bool isReversed) => movers.Each(mover => mover.reverseDirection = isReversed);

        // Draws once per mover, so neighbours may match, unlike the pair in DrawOpposite.
        public void DrawEach() => movers.Each(static mover => mover.reverseDirection = Draw());

        public void Flip() => movers.Each(static mover => mover.reverseDirection = !mover.reverseDirection);

        public void Each(Action<PoleRotateAndMoveControl> change)
        {
            foreach (var mover in movers)
                change(mover);
        }
    }
}
