namespace Tavrosk.Platform;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a surface is shaded. Its colour is the vertices' times the texture's times the renderer's tint.</summary>
public sealed record Material
{
    public static Material Matte { get; } = new();
    public static Material Glossy { get; } = new() { Gloss = 0.7f };

    /// <summary>For what shines by itself, such as a lamp.</summary>
    public static Material Glowing { get; } = new() { IsLit = false };

    public Texture? Texture { get; init; }
    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    public bool IsDoubleSided { get; init; }

    /// <summary>Drawn over everything else, whatever stands in front of it.</summary>
    public bool IsOverlay { get; init; }
}
