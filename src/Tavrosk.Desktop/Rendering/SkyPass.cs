/*
 * Draws the dome opaque and then blends the clouds over it, both as directions from the eye, so
 * moving the camera does not shift them. Depth writes and culling are off for both and are left so
 * afterwards.
 */
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Fills what the solids have left empty, so that no pixel of sky is shaded only to be covered.</summary>
internal sealed class SkyPass(GL gl, GpuStore store)
{
    private const float DriftDegreesPerSecond = 0.12f;

    private readonly ShaderProgram dome = new(gl, "Sky");
    private readonly ShaderProgram clouds = new(gl, "Sky", "CLOUDS");

    public void Draw(in View view, Atmosphere air)
    {
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        Draw(dome, SkyShapes.Dome, view.DirectionToClip, air);

        gl.Enable(EnableCap.Blend);
        store[SkyShapes.CloudPictures].Bind();
        // A full turn takes 3000 seconds. The remainder keeps the angle below 360 degrees however
        // long the run.
        var drift = (float)(Time.Frame * Time.FrameLength * DriftDegreesPerSecond % 360) * Maths.RadiansPerDegree;
        // The drift is multiplied in first, so the clouds turn about the world's vertical axis
        // before the camera's view applies.
        Draw(clouds, SkyShapes.Clouds, Matrix4x4.CreateRotationY(drift) * view.DirectionToClip, air);
    }

    private void Draw(ShaderProgram shader, Mesh shape, Matrix4x4 directionToClip, Atmosphere air)
    {
        shader.Use();
        shader.Set("directionToClip", directionToClip);
        shader.Set("zenith", air.Zenith);
        shader.Set("horizon", air.Horizon);
        shader.Set("sunlight", air.Sunlight);
        shader.Set("skyLight", air.SkyLight);
        var mesh = store[shape].Whole;
        mesh.Bind();
        mesh.Draw();
    }
}
