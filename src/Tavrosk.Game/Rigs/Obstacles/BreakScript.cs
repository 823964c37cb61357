/*
 * Shatters the object it is given, throwing the pieces along this component's own forward
 * direction.
 */
namespace Tavrosk.Game;

/// <summary>Breaks an object gently.</summary>
public sealed class BreakScript : Component
{
    public void Explode(SceneObject go, int number)
    {
        Log.Info(new string('!', 40));
        this.Shatter(go, number, force: 1, radius: 0.1f);
    }
}
