using Tavrosk.Content.Models;

namespace Tavrosk.Content.Levels;

// What holds targets up, or hides them. None of it scores.
public static partial class Pieces
{
    public const float PlankThickness = 0.18f;
    public const float PostWidth = 0.26f;

    private const float TimberMass = 0.5f;

    /// <summary>Goes in any blast that reaches its middle.</summary>
    public static Piece Post(float height, float depth = 0.8f) =>
        Timber("Post", new Vector3(PostWidth, height, depth), () => new Ruanmu());

    /// <summary>Breaks at a direct hit, or when it falls.</summary>
    public static Piece Plank(float length, float depth = 0.8f) =>
        Timber("Plank", new Vector3(length, PlankThickness, depth), () => new PutongDanbang());

    /// <summary>A plank that is made fast at its ends, and goes in any blast that reaches its middle.</summary>
    public static Piece Decking(float length, float depth = 0.8f) =>
        Timber("Decking", new Vector3(length, PlankThickness, depth), () => new Ruanmu()).Fixed();

    /// <summary>Never breaks or moves, so it may hang in the air. A shell that strikes it is wasted.</summary>
    public static Piece Steel(float width, float height, float depth = 0.5f) =>
        Unbreakable("Steel", new Vector3(width, height, depth), Structure.Girder);

    /// <inheritdoc cref="Steel"/>
    public static Piece Stone(float width, float height, float depth = 1) =>
        Unbreakable("Stone", new Vector3(width, height, depth), Structure.Masonry);

    /// <inheritdoc cref="Steel"/>
    public static Piece Sandstone(float width, float height, float depth = 1) =>
        Unbreakable("Sandstone", new Vector3(width, height, depth), Structure.Sandstone);

    /// <summary>Never breaks, and wastes a shell as steel does. A load can stand on the top of its bulk.</summary>
    public static Piece Standing(Landmark landmark) =>
        Piece.Of("Landmark", landmark.Bulk.Size with { Y = landmark.Bulk.Bounds.Max.Y }, node =>
            node.Showing(landmark).With(new ConvexCollider(landmark.Bulk.Mesh)).OnLayer(Layers.MetalPole));

    /// <summary>Only to be looked at: shells and targets pass through it.</summary>
    public static Piece Decoration(Model model) => Piece.Of("Decoration", model.Size, node => node.Showing(model));

    private static Piece Timber(string name, Vector3 size, Func<ZhalanItem> obstacle) => Piece.Centred(name, size, node =>
        node.Showing(Structure.Timber(size)).With(new BoxCollider(size))
            .AsTarget(ETargetType.木块, score: 0, TimberMass, obstacle()).BreakingIfItFalls());

    private static Piece Unbreakable(string name, Vector3 size, Func<Vector3, Prop> cut) =>
        Piece.Centred(name, size, node => node.Showing(cut(size)).With(new BoxCollider(size)).OnLayer(Layers.MetalPole));
}
