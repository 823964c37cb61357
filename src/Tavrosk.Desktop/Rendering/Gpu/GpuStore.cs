using Silk.NET.OpenGL;
using Texture = Tavrosk.Platform.Texture;

namespace Tavrosk.Desktop;

/// <summary>The GPU's copies of the game's meshes and textures.</summary>
internal sealed class GpuStore(GL gl, Quality quality)
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<PaintedTexture, GpuTexture> paintings = new(painted => GpuTexture.Of(gl, painted));

    private readonly GpuCache<RenderTexture, CameraTarget> targets =
        new(texture => new CameraTarget(gl, texture.Width, texture.Height, Math.Max(quality.Samples, 4)));

    public InstanceBuffer Instances { get; } = new(gl);

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    public GpuTexture this[Texture texture] =>
        texture is PaintedTexture painted ? paintings[painted] : Target((RenderTexture)texture).Colour;

    public CameraTarget Target(RenderTexture texture) => targets[texture];

    public void EndPicture()
    {
        meshes.EndPicture();
        paintings.EndPicture();
        targets.EndPicture();
    }
}
