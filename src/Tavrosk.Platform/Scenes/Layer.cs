namespace Tavrosk.Platform;

/// <summary>
/// One of 32 groups of objects that rays and cameras can pick. The game gives the numbers above 0 their meaning.
/// </summary>
public readonly record struct Layer(int Number)
{
    public static Layer Default => default;

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Number);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Number & 1) != 0;
}
