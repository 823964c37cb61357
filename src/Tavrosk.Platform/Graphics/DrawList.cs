namespace Tavrosk.Platform;

public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Matrix, Color Tint, bool CastsShadow);

public readonly record struct DrawnLine(Vector3 From, Vector3 To, Color Color);

/// <summary>All that one camera may see in one frame. Items that share a mesh and a material are drawn together.</summary>
public sealed class DrawList
{
    /// <summary>The camera that the list is for. A sprite faces it by taking its rotation.</summary>
    public Camera Camera { get; private set; } = null!;

    public List<DrawItem> Items { get; } = [];
    public List<DrawnLine> Lines { get; } = [];

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint, bool castsShadow = false) =>
        Items.Add(new DrawItem(mesh, material, matrix, tint, castsShadow));

    public void AddLine(Vector3 from, Vector3 to, Color color) => Lines.Add(new DrawnLine(from, to, color));

    public void Gather(Camera camera)
    {
        Camera = camera;
        Items.Clear();
        Lines.Clear();
        foreach (var renderer in Roster<Renderer>.Current)
        {
            if (camera.Sees.Contains(renderer.Owner.Layer))
                renderer.Submit(this);
        }
    }
}
