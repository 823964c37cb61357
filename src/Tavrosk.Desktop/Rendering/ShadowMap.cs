using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>The scene's depth as the sun sees it. What stands still is kept in a second map, to patch the first from.</summary>
internal sealed class ShadowMap
{
    private const int Size = 2048;

    /// <summary>Each rectangle of the map that is patched costs a copy of its own, but one round all the movers is far larger.</summary>
    private const int MostPatches = 16;

    /// <summary>
    /// Casters are drawn by their shapes alone once welded. Welding a large mesh takes a tenth of a millisecond, and a new
    /// level brings dozens of them, all of which count as moving at first.
    /// </summary>
    private const int WeldsPerPicture = 4;

    private static readonly PixelArea WholeMap = new(0, 0, Size, Size);

    private readonly GL gl;
    private readonly GpuStore store;
    private readonly ShaderProgram shader;
    private readonly FrameBuffer all;
    private readonly FrameBuffer still;
    private readonly ShadowCasters casters = new();
    private readonly List<Caster> pass = [];
    private Matrix4x4 worldToClip;
    private int welds;

    /// <summary>Where the map may differ from the still one.</summary>
    private readonly Patches patches = new(MostPatches);

    public ShadowMap(GL gl, GpuStore store)
    {
        (this.gl, this.store) = (gl, store);
        shader = new ShaderProgram(gl, "Shadow");
        Texture = new GpuTexture(gl, Size, Size, InternalFormat.DepthComponent16);
        Texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        all = new FrameBuffer(gl, Size, Size).With(Texture).WithoutColour();
        still = new FrameBuffer(gl, Size, Size).With(FramebufferAttachment.DepthAttachment, Texture.Format).WithoutColour();
    }

    public GpuTexture Texture { get; }
    public Matrix4x4 WorldToMap => worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>The width of one of the map's cells in the world.</summary>
    public float CellSize { get; private set; }

    public void Update(DrawList list, Atmosphere air)
    {
        welds = 0;
        if (casters.Update(list, air.Shadows) | Aim(air))
        {
            still.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            pass.AddRange(casters.Still);
            Draw(isMoving: false);
            patches.Clear();
            patches.Add(WholeMap);
        }
        foreach (var cells in patches.Areas)
            still.CopyTo(all, ClearBufferMask.DepthBufferBit, cells);

        patches.Clear();
        foreach (var caster in casters.Moving)
            patches.Add(CellsOf(caster.Mesh.Bounds.Transformed(caster.Matrix * worldToClip)));
        all.Bind();
        pass.AddRange(casters.Moving);
        Draw(isMoving: true);
    }

    private static PixelArea CellsOf(Bounds clip)
    {
        var min = Vector3.Clamp((clip.Min + Vector3.One) * Size / 2 - Vector3.One, Vector3.Zero, new Vector3(Size));
        var max = Vector3.Clamp((clip.Max + Vector3.One) * Size / 2 + new Vector3(2), Vector3.Zero, new Vector3(Size));
        return new PixelArea((int)min.X, (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);
    }

    /// <summary>Fits the map round the shaded part of the world. True when that moves it.</summary>
    private bool Aim(Atmosphere air)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(air.SunDirection)));
        var box = air.Shadows.Transformed(toSun);
        var before = worldToClip;
        worldToClip = toSun * Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(new Vector3(2, -2, 2) / box.Size);
        CellSize = Math.Max(box.Size.X, box.Size.Y) / Size;
        return worldToClip != before;
    }

    /// <param name="isMoving">Whether the casters are those that move, which are drawn in every picture.</param>
    private void Draw(bool isMoving)
    {
        if (pass.Count == 0)
            return;
        pass.Sort(static (a, b) => RuntimeHelpers.GetHashCode(a.Mesh).CompareTo(RuntimeHelpers.GetHashCode(b.Mesh)));
        foreach (var caster in pass)
            store.Instances.Add(caster.Matrix, Color.White);
        store.Instances.Upload();

        shader.Use();
        shader.Set("worldToClip", worldToClip);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 8);
        for (int first = 0, next = 1; first < pass.Count; next++)
        {
            if (next < pass.Count && pass[next].Mesh == pass[first].Mesh)
                continue;
            var mesh = store[pass[first].Mesh];
            var hasShape = mesh.IsWelded || (isMoving && welds++ < WeldsPerPicture);
            store.Instances.Draw(hasShape ? mesh.Shape : mesh.Whole, first, next - first);
            first = next;
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        pass.Clear();
    }
}
