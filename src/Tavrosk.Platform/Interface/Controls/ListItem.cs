namespace Tavrosk.Platform;

/// <summary>A row of a <see cref="SnappingList"/>. The same object shows one index after another.</summary>
public sealed class ListItem : Component
{
    public int Index { get; internal set; }

    /// <summary>How far the row's centre is below the view's.</summary>
    public float DistanceToSnap { get; internal set; }

    /// <summary>The object has had its one setting up.</summary>
    internal bool IsInitialized { get; set; }
}
