namespace Tavrosk.Platform;

/// <summary>Shows a web address to the player. A host without one opens nothing.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
