namespace Tavrosk.Content.Models;

/// <summary>A description that becomes a mesh when it is first shown, and is shared by all that show it.</summary>
public class Model(Func<Shape> describe, Material? material = null)
{
    private readonly Lazy<Mesh> mesh = new(() => describe().ToMesh());

    public Mesh Mesh => mesh.Value;
    public Material Material { get; } = material ?? Material.Matte;
    public Bounds Bounds => Mesh.Bounds;
    public Vector3 Size => Bounds.Size;

    /// <summary>Describes it afresh, as a part for a larger model.</summary>
    public Shape ToShape() => describe();
}

public static class ModelShowing
{
    extension(SceneObject node)
    {
        public SceneObject Showing(Model model, bool castsShadow = true) =>
            node.With(new MeshRenderer(model.Mesh, model.Material) { CastsShadow = castsShadow });

        /// <summary>Adds a child that shows a model, and returns the child.</summary>
        public SceneObject AddChild(string name, Model model) => node.AddChild(name).Showing(model);
    }
}
