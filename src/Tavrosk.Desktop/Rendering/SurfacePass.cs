/*
 * Draws the surfaces of a queue stage by stage, with shader variants compiled on first use. Begin
 * must come first in each picture: it uploads one instance per queue item, in queue order, and
 * forgets which shaders have had the picture's light and camera. Draw then picks a stage's
 * batches, and each batch fetches its shader, which gets those shared values at its first use.
 * Prime sends sample surfaces down the same path.
 */
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Draws a queue's batches, each with the shader that does no more than its material needs.</summary>
internal sealed class SurfacePass(GL gl, GpuStore store, ShadowMap shadows, Quality quality)
{
    private const int ShadowUnit = 1;

    /// <summary>
    /// A software renderer fills in pixels only for what it has been handed. Handing it the drawing in parts of about this
    /// many triangles lets its threads fill in one part while the next is being set up.
    /// </summary>
    private const int TrianglesPerPart = 8000;

    /// <summary>
    /// One slot for each combination of flags, 64 in all. The size relies on Blended being the
    /// highest flag.
    /// </summary>
    private readonly ShaderProgram?[] shaders = new ShaderProgram[2 * (int)Features.Blended];
    private readonly HashSet<ShaderProgram> informed = [];
    private readonly Queue<Look> unprimed = new(SampleLooks.All);
    private DrawQueue queue = null!;
    private Atmosphere air = null!;
    private Vector3 sunDirection;
    private View view;

    /// <summary>
    /// The names, in capitals, are handed to the shader as its switches, so renaming one changes
    /// what is compiled.
    /// </summary>
    [Flags]
    private enum Features { Lit = 1, Shadowed = 2, Glossy = 4, Textured = 8, Foggy = 16, Blended = 32 }

    public void Begin(DrawQueue items, in View seenBy, Atmosphere atmosphere, Vector3 sun)
    {
        (queue, view, air, sunDirection) = (items, seenBy, atmosphere, sun);
        informed.Clear();
        for (var i = 0; i < queue.Count; i++)
            store.Instances.Add(queue[i].Matrix, queue[i].Tint);
        store.Instances.Upload();
        shadows.Texture.Bind(ShadowUnit);
    }

    public void Draw(Stage stage)
    {
        Switch(EnableCap.DepthTest, stage != Stage.Overlay);
        // Only solids write depth; later stages leave it as they find it.
        gl.DepthMask(stage == Stage.Solid);
        var unsent = 0;
        foreach (var batch in queue.Batches)
        {
            if (batch.Look.Stage != stage)
                continue;
            Draw(batch);
            // Ten instances of a mesh with 3000 indices make 10,000 triangles, enough to flush at
            // once.
            unsent += batch.Count * batch.Look.Mesh.Indices.Length / 3;
            if (unsent >= TrianglesPerPart)
            {
                gl.Flush();
                unsent = 0;
            }
        }
    }

    /// <summary>Draws the next of the <see cref="SampleLooks"/>, while any is left.</summary>
    public void Prime()
    {
        // The sample borrows the queue's first instance, so there must be one. The count is tested
        // first, so that an empty picture uses up no sample.
        if (queue.Count == 0 || !unprimed.TryDequeue(out var look))
            return;
        Switch(EnableCap.DepthTest, look.Stage != Stage.Overlay);
        gl.DepthMask(look.Stage == Stage.Solid);
        Draw(new Batch(look, First: 0, Count: 1));
    }

    private void Draw(Batch batch)
    {
        var (look, material) = (batch.Look, batch.Look.Material);
        var shader = Use(FeaturesOf(look));
        shader.Set("gloss", material.Gloss);
        // Additive and alpha blending differ here only in this value; no blend function is set.
        shader.Set("cover", material.Blend == Blend.Additive ? 0f : 1f);
        if (material.Texture is { } texture)
            store[texture].Bind();
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        Switch(EnableCap.CullFace, !material.IsDoubleSided);
        gl.FrontFace(look.IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        store.Instances.Draw(store[look.Mesh].Whole, batch.First, batch.Count);
    }

    /// <summary>
    /// A lit, matt, opaque surface in shadow and fog gives 1 + 2 + 16 = 19, its slot among the
    /// shaders. Gloss counts only on lit surfaces, which spares unlit ones a variant.
    /// </summary>
    private static Features FeaturesOf(Look look) =>
        (look.Material.IsLit ? Features.Lit : 0)
        | (look.TakesShadow ? Features.Shadowed : 0)
        | (look.Material is { IsLit: true, Gloss: > 0 } ? Features.Glossy : 0)
        | (look.Material.Texture is null ? 0 : Features.Textured)
        | (look.Material.IsOverlay ? 0 : Features.Foggy)
        | (look.Material.Blend == Blend.Opaque ? 0 : Features.Blended);

    private ShaderProgram Use(Features features)
    {
        var shader = shaders[(int)features] ??= Compile(features);
        shader.Use();
        // A program keeps its uniforms until they are set again, so once per picture is enough.
        // Values that vary by batch are set by the caller.
        if (informed.Add(shader))
            Inform(shader);
        return shader;
    }

    private ShaderProgram Compile(Features features) => new(gl, "Surface", Enum.GetValues<Features>()
        .Where(feature => features.HasFlag(feature))
        .Select(feature => feature.ToString().ToUpperInvariant())
        .Append(quality.WideShadows ? "WIDE_SHADOWS" : "NARROW_SHADOWS"));

    private void Inform(ShaderProgram shader)
    {
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        shader.Set("toSun", -sunDirection);
        shader.Set("sunlight", air.Sunlight);
        shader.Set("skyLight", air.SkyLight);
        shader.Set("groundLight", air.GroundLight);
        shader.Set("horizon", air.Horizon);
        // The second number is the reciprocal of the fog's depth: fog from 100 to 300 gives 100
        // and 0.005. The two distances must differ.
        shader.Set("fogRange", new Vector2(air.FogStart, 1 / (air.FogEnd - air.FogStart)));
        shader.Set("worldToShadow", shadows.WorldToMap);
        shader.Set("shadowCell", shadows.CellSize);
        shader.Set("shadowMap", ShadowUnit);

        // The first global texture that the shader reads gets unit 2, after the shadow map's.
        var unit = ShadowUnit;
        foreach (var (name, texture) in GlobalTextures.Current)
        {
            if (!shader.Reads(name))
                continue;
            store[texture].Bind(++unit);
            shader.Set(name, unit);
        }
    }

    private void Switch(EnableCap what, bool on)
    {
        if (on)
            gl.Enable(what);
        else
            gl.Disable(what);
    }
}
