namespace Tavrosk.Game;

/// <summary>A ring board, which scores by how near its centre a shell strikes.</summary>
public sealed class MoveTARGET : Component
{
    /// <summary>The bull's-eye. A board without one gives no ring score.</summary>
    public SceneObject? bazizhongxin;
}
