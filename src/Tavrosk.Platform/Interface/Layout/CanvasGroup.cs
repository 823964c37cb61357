namespace Tavrosk.Platform;

/// <summary>Fades an object and all below it as one, and can keep the pointer from them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool TakesPointer { get; set; } = true;
}
