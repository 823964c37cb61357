/*
 * Supplies only the starting hit points; BreakableObstacle does the rest.
 */
namespace Tavrosk.Game;

/// <summary>Soft wood.</summary>
public sealed class Ruanmu : BreakableObstacle
{
    protected override int StartingHitPoints => GameManager.Instance.ruanmu;
}
