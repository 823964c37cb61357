using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>What the machine can afford for each pixel.</summary>
/// <param name="Samples">Samples per pixel of the main picture. With one, its edges are smoothed by a filter afterwards.</param>
/// <param name="WideShadows">Whether a shadow's edge is averaged from nine look-ups instead of one.</param>
public sealed record Quality(int Samples, bool WideShadows)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality Full { get; } = new(Samples: 4, WideShadows: true);
    public static Quality Frugal { get; } = new(Samples: 1, WideShadows: false);

    public static Quality For(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains) ? Frugal : Full;
}
