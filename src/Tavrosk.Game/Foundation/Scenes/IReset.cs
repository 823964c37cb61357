namespace Tavrosk.Game;

/// <summary>A component that must be set back when the pool hands out its object again.</summary>
public interface IReset
{
    void ResetStatus();
}
