using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Spreads a texture over the viewport.</summary>
internal sealed class CopyPass(GL gl)
{
    private readonly ShaderProgram plain = new(gl, "Copy");
    private readonly ShaderProgram smoothing = new(gl, "Copy", "SMOOTHING");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <param name="flips">For the screen, whose first row is the bottom one.</param>
    /// <param name="smooths">Whether to soften the stairs of a picture that was drawn with one sample a pixel.</param>
    public void Draw(GpuTexture source, bool flips, bool smooths)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        var shader = smooths ? smoothing : plain;
        shader.Use();
        shader.Set("flip", flips ? -1f : 1f);
        shader.Set("cell", Vector2.One / new Vector2(source.Width, source.Height));
        source.Bind();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
