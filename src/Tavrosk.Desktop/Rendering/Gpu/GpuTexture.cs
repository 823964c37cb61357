/*
 * Owns one OpenGL texture, filled from a painted image or left empty for a camera to draw into.
 * The constructor allocates it, leaves it bound and sets plain filtering without mipmaps; the Of
 * methods choose the format and, for painted images, add mipmaps and repetition. Whoever holds the
 * texture must dispose of it while the context exists.
 */
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>A picture on the GPU. Its first row is the top one, also when a camera draws it.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, InternalFormat format, nint pixels = 0)
    {
        this.gl = gl;
        (Width, Height, Format) = (width, height, format);
        Handle = gl.GenTexture();
        Bind();
        var layout = IsDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        // With pixels at 0 only storage is allocated, and its contents are undefined until
        // something is drawn. Even then OpenGL rejects a depth format paired with a colour layout.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, (void*)pixels);
        // OpenGL's default filter expects mipmaps, without which the texture would be incomplete
        // and could not be sampled.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public InternalFormat Format { get; }
    /// <summary>
    /// Decides both the upload layout and the frame buffer attachment, so another depth format must
    /// be added here before it is used.
    /// </summary>
    public bool IsDepth => Format is InternalFormat.DepthComponent16 or InternalFormat.DepthComponent24;

    /// <summary>Which camera drew it last, and at which <see cref="Camera.Revision"/>.</summary>
    public (Camera Camera, int? Revision)? Holds { get; set; }

    public static GpuTexture Of(GL gl, PaintedTexture painted)
    {
        using var pixels = painted.Image.PeekPixels();
        var texture = new GpuTexture(gl, painted.Width, painted.Height, InternalFormat.Rgba8, pixels.GetPixels());
        // Acts on the bound texture, which is still the one the constructor made. The mipmap
        // filter is set once the levels exist.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        if (painted.Repeats)
        {
            texture.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            texture.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }
        return texture;
    }

    public static GpuTexture Of(GL gl, RenderTexture target) => new(gl, target.Width, target.Height, target.Format switch
    {
        RenderFormat.PackedFloatColour => InternalFormat.R11fG11fB10f,
        RenderFormat.HalfFloat => InternalFormat.R16f,
        RenderFormat.Depth => InternalFormat.DepthComponent24,
        _ => InternalFormat.Rgba8,
    });

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // A sampler object left on the unit would override the texture's own filter and wrap
        // settings.
        gl.BindSampler((uint)unit, 0);
    }

    /// <summary>Sets how the texture, which must be bound, is read.</summary>
    public void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public void Dispose() => gl.DeleteTexture(Handle);
}
