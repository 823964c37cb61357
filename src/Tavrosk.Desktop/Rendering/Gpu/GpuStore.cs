/*
 * Hands out GPU copies of meshes and textures, made on first request and held in caches that drop
 * what has gone unused. Frame buffers are cached by the GPU textures they draw into, so a texture
 * that is made anew also gets new frame buffers. EndPicture moves the caches on together and
 * belongs at the end of each picture.
 */
using Silk.NET.OpenGL;
using Texture = Tavrosk.Platform.Texture;

namespace Tavrosk.Desktop;

/// <summary>The GPU's copies of the game's meshes and textures, and the means of drawing into the latter.</summary>
internal sealed class GpuStore(GL gl)
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));

    private readonly GpuCache<Texture, GpuTexture> textures =
        new(texture => texture is PaintedTexture painted ? GpuTexture.Of(gl, painted) : GpuTexture.Of(gl, (RenderTexture)texture));

    private readonly GpuCache<(GpuTexture Colour, GpuTexture Depth, int Samples), CameraTarget> targets =
        new(key => new CameraTarget(gl, key.Colour, key.Depth, key.Samples));

    private readonly GpuCache<GpuTexture, FrameBuffer> destinations = new(texture =>
    {
        var buffer = new FrameBuffer(gl, texture.Width, texture.Height).With(texture);
        return texture.IsDepth ? buffer.WithoutColour() : buffer;
    });

    public InstanceBuffer Instances { get; } = new(gl);

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    public GpuTexture this[Texture texture] => textures[texture];

    public CameraTarget Target(RenderTexture colour, RenderTexture depth, int samples) =>
        targets[(this[colour], this[depth], samples)];

    public FrameBuffer Destination(RenderTexture texture) => destinations[this[texture]];

    public void EndPicture()
    {
        // Frame buffers go before the textures attached to them. Looking up a target or
        // destination also marks its textures as used, so a texture is not swept while its frame
        // buffer stays.
        targets.EndPicture();
        destinations.EndPicture();
        textures.EndPicture();
        meshes.EndPicture();
    }
}
