namespace Tavrosk.Game;

/// <summary>The hit points of a pedestal.</summary>
public sealed class PedestalInfo : Component
{
    public int HP;
}
