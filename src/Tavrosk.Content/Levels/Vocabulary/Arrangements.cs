using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>
/// The ways in which pieces are put together. All go by the pieces' real sizes, so whatever they build stands still.
/// </summary>
public static class Arrangements
{
    /// <summary>Left between neighbours, so that they do not lean on each other.</summary>
    private const float Gap = 0.06f;

    private const float Headroom = 0.15f;
    private const float ShallowestShelf = 0.8f;

    public static Layout Level(int number, string name) => new(number, name, []);

    /// <summary>Side by side from left to right, round the middle.</summary>
    public static Piece Row(params Piece[] pieces) => Row(Gap, pieces);

    /// <inheritdoc cref="Row(Piece[])"/>
    public static Piece Row(Piece piece, int count, float gap = Gap) => Row(gap, [.. Enumerable.Repeat(piece, count)]);

    /// <inheritdoc cref="Row(Piece[])"/>
    public static Piece Row(float gap, params Piece[] pieces)
    {
        var left = -(pieces.Sum(piece => piece.Width + gap) - gap) / 2;
        return Piece.Together(pieces.Select((piece, i) =>
            piece.At(left + pieces[..i].Sum(other => other.Width + gap) - piece.Bounds.Min.X)));
    }

    /// <summary>One behind the other, starting at the origin.</summary>
    public static Piece Ranks(float gap, params Piece[] pieces) =>
        pieces.Aggregate((front, next) => front + next.At(0, front.Bounds.Max.Z + gap - next.Bounds.Min.Z));

    /// <summary>One on top of the other, the first at the bottom.</summary>
    public static Piece Stack(params Piece[] pieces) => pieces.Aggregate((below, next) => below.Carrying(next));

    /// <inheritdoc cref="Stack(Piece[])"/>
    public static Piece Stack(Piece piece, int count) => Stack([.. Enumerable.Repeat(piece, count)]);

    /// <summary>Each row is one shorter than the one below it, down to the number on top.</summary>
    public static Piece Pyramid(Piece piece, int rows, int top = 1) =>
        Stack([.. Enumerable.Range(top, rows).Reverse().Select(count => Row(piece, count))]);

    public static Piece Wall(Piece piece, int columns, int rows) => Stack(Row(piece, columns), rows);

    /// <summary>A plank on two wooden legs, as wide as its load. Either leg brings it all down.</summary>
    public static Piece Shelf(float height, Piece load)
    {
        var (width, depth) = (load.Width + 2 * Gap, DepthUnder(load));
        return Stack(Post(height - PlankThickness, depth).OnBothSides(width / 2 - PostWidth), Plank(width, depth), load);
    }

    /// <summary>A shelf of steel, which stays up whatever happens.</summary>
    public static Piece Gantry(float height, Piece load)
    {
        var (width, depth) = (load.Width + 2 * Gap, DepthUnder(load));
        return Stack(Steel(PostWidth, height - PlankThickness, depth / 2).OnBothSides(width / 2 - PostWidth),
            Steel(width, PlankThickness, depth), load);
    }

    /// <summary>A stone block, as wide as its load.</summary>
    public static Piece Pedestal(float height, Piece load) =>
        Stone(load.Width + 2 * Gap, height, load.Depth + 2 * Gap).Carrying(load);

    /// <summary>A plank from the middle of one pier to the middle of its twin, a span away.</summary>
    public static Piece Bridge(Piece pier, float span, Piece load) =>
        Stack(pier.OnBothSides(span / 2), Plank(span + pier.Width, DepthUnder(load)), load);

    /// <summary>A room: two wooden posts beside what is in it, and a plank for a ceiling.</summary>
    public static Piece Storey(Piece inside, float? width = null)
    {
        var (span, depth) = (width ?? inside.Width + 2 * (PostWidth + Gap), DepthUnder(inside));
        return (inside + Post(inside.Height + Headroom, depth).OnBothSides((span - PostWidth) / 2)).Carrying(Plank(span, depth));
    }

    /// <summary>Storeys of one width, the first at the bottom.</summary>
    public static Piece Tower(params Piece[] floors)
    {
        var width = floors.Max(floor => floor.Width) + 2 * (PostWidth + Gap);
        return Stack([.. floors.Select(floor => Storey(floor, width))]);
    }

    private static float DepthUnder(Piece load) => MathF.Max(load.Depth, ShallowestShelf);
}
