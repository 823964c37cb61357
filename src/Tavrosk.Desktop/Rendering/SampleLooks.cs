namespace Tavrosk.Desktop;

/// <summary>
/// One of each kind of surface that a battle brings, on a triangle without area. A driver compiles a shader only when it first
/// draws with it, so these are drawn in the first pictures instead of at the first hit.
/// </summary>
internal static class SampleLooks
{
    private static readonly Mesh Speck = new([default], [0, 0, 0]);
    private static readonly PaintedTexture Blank = new(128, 128, _ => { });

    /// <summary>A software renderer has other code for a picture whose sides are no powers of two, as a text's.</summary>
    private static readonly PaintedTexture Oblong = new(90, 60, _ => { });

    private static readonly Material[] Materials =
    [
        Material.Matte,
        Material.Glossy,
        Material.Glowing,
        Material.Matte with { Texture = Blank },
        Material.Glossy with { Texture = Blank },
        new() { IsLit = false, Blend = Blend.Additive },
        new() { IsLit = false, Blend = Blend.Alpha, IsDoubleSided = true, Texture = Blank },
        new() { IsLit = false, Blend = Blend.Alpha, IsDoubleSided = true, Texture = Oblong, IsOverlay = true },
    ];

    public static IEnumerable<Look> All =>
        from material in Materials
        from takesShadow in material.IsLit ? [true, false] : (bool[])[false]
        select new Look(Speck, material, IsMirrored: false, takesShadow);
}
