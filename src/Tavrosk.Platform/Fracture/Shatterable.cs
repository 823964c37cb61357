namespace Tavrosk.Platform;

/// <summary>
/// Marks an object that breaks along with another one, when it lies within the radius of that one's <see cref="Burst"/>.
/// </summary>
public sealed class Shatterable : Component
{
    protected override void OnEnable() => Roster<Shatterable>.Current.Add(this);

    protected override void OnDisable() => Roster<Shatterable>.Current.Remove(this);
}
