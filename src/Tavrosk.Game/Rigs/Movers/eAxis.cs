namespace Tavrosk.Game;

public enum eAxis { x, y, z }

public static class Axes
{
    extension(eAxis axis)
    {
        /// <summary>A mover whose axis is none of the three stands still.</summary>
        public bool IsValid => axis is >= eAxis.x and <= eAxis.z;

        public Vector3 Unit => Vector3.Zero.WithElement((int)axis, 1);
    }
}
