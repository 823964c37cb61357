/*
 * Builds the sky's two meshes and paints the picture that the clouds are cut from. The kinds of
 * cloud lie one below the other in that picture, and each cloud's texture coordinates select one
 * of them. The number of kinds must therefore match the lists of puffs.
 */
using SkiaSharp;

namespace Tavrosk.Desktop;

/// <summary>The sky's dome and its clouds, as directions from the eye.</summary>
internal static class SkyShapes
{
    private const int CloudKinds = 3;
    private const int CloudWidth = 384;
    private const int CloudHeight = 160;

    /// <summary>The puffs of each kind of cloud: the place along its flat base, the height above that, and the radius.</summary>
    private static readonly (float X, float Rise, float Radius)[][] Puffs =
    [
        [(170, 72, 60), (240, 52, 48), (108, 42, 42), (292, 30, 30), (66, 24, 24), (326, 16, 16), (140, 26, 26), (206, 30, 30)],
        [(216, 58, 54), (144, 44, 44), (278, 34, 34), (92, 26, 26), (316, 18, 18), (60, 14, 14), (182, 26, 26)],
        [(146, 44, 44), (206, 36, 36), (96, 26, 26), (256, 26, 26), (294, 18, 18), (62, 15, 15), (324, 11, 11)],
    ];

    public static Mesh Dome { get; } = BuildDome();
    public static Mesh Clouds { get; } = BuildClouds();

    /// <summary>The kinds of cloud, one above the other. Red is how much of the sun a place gets.</summary>
    public static PaintedTexture CloudPictures { get; } = new(CloudWidth, CloudHeight * CloudKinds, canvas =>
    {
        foreach (var puffs in Puffs)
        {
            PaintCloud(canvas, puffs);
            // The shifts add up, so each kind is painted one slot lower. Nothing clips a cloud to
            // its slot; the tallest ends 16 pixels below its slot's top.
            canvas.Translate(0, CloudHeight);
        }
    });

    private static Mesh BuildDome()
    {
        const int Around = 16;
        // Degrees above the horizon, closest together just over it.
        float[] heights = [-90, -30, 0, 2, 4, 7, 10, 14, 19, 25, 33, 45, 65, 90];
        var vertices = heights.SelectMany(height => Enumerable.Range(0, Around + 1).Select(step =>
            new Vertex(Quaternion.Euler(-height, step * 360f / Around, 0) * Vector3.Forward, default, default, Color.White)));
        // Each ring has 17 corners, the last in the same place as the first. That last one starts
        // no quad, since its right-hand neighbour would be in the next ring: 13 bands of 16 quads
        // remain.
        var indices = Enumerable.Range(0, (heights.Length - 1) * (Around + 1))
            .Where(corner => corner % (Around + 1) != Around)
            .SelectMany(corner =>
                (int[])[corner, corner + Around + 1, corner + 1, corner + 1, corner + Around + 1, corner + Around + 2]);
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Spread by irrational steps, which never bunch. Low clouds are further off, so smaller and paler.</summary>
    private static Mesh BuildClouds()
    {
        const int Count = 60;
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var i = 0; i < Count; i++)
        {
            var nearness = (float)i / Count;
            // The height runs from 4 degrees for the first cloud through 13.75 for number 30 to
            // about 29 for the last. Nearer clouds come later in the mesh and so blend over
            // further ones.
            var turn = Quaternion.Euler(-(4 + 26 * nearness * (0.5f + nearness / 2)), i * 137.508f, 0);
            var width = (0.10f + 0.13f * nearness) * (0.8f + 0.4f * (i * 0.755f % 1));
            // A negative width mirrors every second cloud. That also reverses its winding, so the
            // clouds must be drawn without culling.
            var size = new Vector3(i % 2 == 0 ? width : -width, width * CloudHeight / CloudWidth, 1);
            foreach (var index in Mesh.Quad.Indices)
                indices.Add(vertices.Count + index);
            foreach (var corner in Mesh.Quad.Vertices)
            {
                // Cloud 4 is of kind 1, so a corner with a V of 0.5 reads at (1 + 0.5) / 3 = 0.5.
                var uv = new Vector2(corner.Uv.X, (i % CloudKinds + corner.Uv.Y) / CloudKinds);
                var colour = Color.White.WithAlpha(Math.Min(0.96f, 0.55f + nearness));
                vertices.Add(new Vertex(turn * (corner.Position * size + Vector3.Forward), default, uv, colour));
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private static void PaintCloud(SKCanvas canvas, (float X, float Rise, float Radius)[] puffs)
    {
        const float Base = CloudHeight - 12;
        var top = Base - puffs.Max(puff => puff.Rise + puff.Radius);
        using var shading = SKShader.CreateLinearGradient(new SKPoint(0, float.Lerp(top, Base, 0.4f)), new SKPoint(0, Base),
            [SKColors.White, new SKColor(90, 90, 90)], SKShaderTileMode.Clamp);
        using var body = new SKPaint { IsAntialias = true, Shader = shading };
        // Fills the gaps between the puffs down to a flat base. No puff has a radius above its
        // rise, so none bulges below that base.
        canvas.DrawRect(new SKRect(puffs.Min(puff => puff.X), Base - 22, puffs.Max(puff => puff.X), Base), body);
        foreach (var (x, rise, radius) in puffs)
            canvas.DrawCircle(x, Base - rise, radius, body);

        foreach (var (x, rise, radius) in puffs)
        {
            using var glow = SKShader.CreateRadialGradient(new SKPoint(x, Base - rise - radius * 0.8f), radius * 1.4f,
                [SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            // SrcATop paints only where the cloud already is and keeps its alpha, so the glow
            // brightens the crowns without changing the outline.
            using var crown = new SKPaint { IsAntialias = true, Shader = glow, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawCircle(x, Base - rise, radius, crown);
        }
    }
}
