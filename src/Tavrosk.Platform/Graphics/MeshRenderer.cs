namespace Tavrosk.Platform;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    public Mesh Mesh => mesh;
    public Material Material { get; set; } = material ?? Material.Matte;
    public Color Tint { get; set; } = Color.White;
    public bool CastsShadow { get; set; } = true;

    /// <summary>The material's texture, for this renderer alone.</summary>
    public Texture? Texture
    {
        get => Material.Texture;
        set => Material = Material with { Texture = value };
    }

    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);

    public override void Submit(DrawList list) => list.Add(Mesh, Material, Transform.Matrix, Tint, CastsShadow);
}
