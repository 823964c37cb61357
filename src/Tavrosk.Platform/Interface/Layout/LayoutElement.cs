namespace Tavrosk.Platform;

/// <summary>What a child asks of the row or column that it stands in. Without one, it keeps its own size.</summary>
public sealed class LayoutElement : Component
{
    public Vector2 PreferredSize { get; set; }

    /// <summary>The layout leaves this child where it is.</summary>
    public bool IsIgnored { get; set; }
}
