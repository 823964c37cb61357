using Tavrosk.Content.Rigs;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Levels;

// Platforms, which are cut to the size of their load. The load stands loose, so a whole stack can ride along and be knocked off.
public static partial class Machinery
{
    private const float LowDeck = .55f;
    private const float DeckMargin = .2f;
    private const float ShortestCart = 2;

    /// <summary>A deck that runs along rails. A high one stands on a mast.</summary>
    public static Piece Slide(Piece load, float travel = 3, float height = LowDeck, float seconds = 8)
    {
        var (width, depth) = DeckFor(load);
        return Machine("Slide", travel + width + 2 * DeckMargin, height + load.Height, machine =>
        {
            machine.AddTrack(travel + width + DeckMargin);
            var sledge = machine.AddChild("Sledge").Sliding(eAxis.x, travel / 2, seconds);
            sledge.AddMetal(Foot).At(0, .16f, 0).Scaled(.6f, .5f, .8f);
            sledge.AddMetal(Mast(height - .3f)).At(0, .2f, 0);
            Carry(sledge.AddDeck(width, depth, height), load);
        }, depth);
    }

    /// <summary>A deck that climbs a mast, from that height.</summary>
    public static Piece Lift(Piece load, float travel = 2.5f, float height = LowDeck, float seconds = 7)
    {
        var (width, depth) = DeckFor(load);
        return Machine("Lift", width, height + travel + load.Height, machine =>
        {
            var back = new Vector3(0, 0, Setback - depth / 2);
            machine.AddChild("Stand").At(back).AddStand(height + travel + .3f);
            var hoist = machine.AddChild("Hoist").At(0, height + travel / 2, 0).Sliding(eAxis.y, travel / 2, seconds);
            hoist.AddMetal(Motor).At(0, -.2f, -depth / 2 - .3f);
            Carry(hoist.AddDeck(width, depth, 0), load);
        }, depth + 2);
    }

    /// <summary>
    /// A round deck that turns. Its load is stuck to it, since a loose one would creep off: give it a single layer.
    /// </summary>
    public static Piece Turntable(Piece load, float height = LowDeck, float seconds = 12)
    {
        var reach = Vector3.Max(-load.Bounds.Min, load.Bounds.Max);
        var radius = float.Hypot(reach.X, reach.Z) + DeckMargin / 2;
        return Machine("Turntable", 2 * radius, height + load.Height, machine =>
        {
            machine.AddMetal(Foot).Scaled(MathF.Min(1, radius), .5f, MathF.Min(1, radius));
            machine.AddMetal(Mast(height - .1f));
            var table = machine.AddChild("Table").At(0, height, 0).Spinning(eAxis.y, seconds);
            table.AddChild("Deck").AsRoundBase(radius);
            Hold(table, load);
        }, depth: 2 * radius);
    }

    /// <summary>A flat-bed car that drives to and fro. Its load may be about 1.2 deep.</summary>
    public static Piece Cart(Piece load, float travel = 3.5f, float seconds = 9)
    {
        var length = MathF.Max(ShortestCart, DeckFor(load).Width);
        return Machine("Cart", travel + length, DeckHeight + load.Height, machine =>
        {
            var cart = machine.AddChild("Cart").Sliding(eAxis.x, travel / 2, seconds);

            // Tyres on the car's own wave roll exactly as far as it drives.
            foreach (var tyres in cart.AsCar(length))
                tyres.Waving(eAxis.z, travel / 2 / TyreRadius / Maths.RadiansPerDegree, seconds);
            Carry(cart.AddChild("Bed").At(0, DeckHeight, 0), load);
        }, depth: MathF.Max(1.5f, load.Depth));
    }

    private static (float Width, float Depth) DeckFor(Piece load) => (load.Width + 2 * DeckMargin, load.Depth + 2 * DeckMargin);

    private static SceneObject AddDeck(this SceneObject parent, float width, float depth, float height) =>
        parent.AddChild("Deck").At(0, height, 0).AsBase(Deck(width, depth));
}
