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
        [(168, 66, 62), (236, 48, 50), (108, 34, 42), (292, 22, 36), (58, 12, 28), (334, 8, 22), (190, 10, 44), (132, 4, 30)],
        [(226, 52, 52), (150, 40, 44), (286, 20, 34), (96, 16, 32), (52, 6, 20), (186, 8, 36), (326, 4, 18)],
        [(132, 30, 38), (196, 26, 32), (80, 10, 26), (250, 16, 28), (296, 6, 22), (336, 2, 14), (44, 2, 14), (164, 2, 26)],
    ];

    public static Mesh Dome { get; } = BuildDome();
    public static Mesh Clouds { get; } = BuildClouds();

    /// <summary>The kinds of cloud, one above the other. Red is how much of the sun a place gets.</summary>
    public static PaintedTexture CloudPictures { get; } = new(CloudWidth, CloudHeight * CloudKinds, canvas =>
    {
        foreach (var puffs in Puffs)
        {
            PaintCloud(canvas, puffs);
            canvas.Translate(0, CloudHeight);
        }
    });

    private static Mesh BuildDome()
    {
        const int Around = 16;
        float[] heights = [-90, -30, 0, 2, 4, 7, 10, 14, 19, 25, 33, 45, 65, 90];
        var vertices = heights.SelectMany(height => Enumerable.Range(0, Around + 1).Select(step =>
            new Vertex(Quaternion.Euler(-height, step * 360f / Around, 0) * Vector3.Forward, default, default, Color.White)));
        var indices = Enumerable.Range(0, (heights.Length - 1) * (Around + 1))
            .Where(corner => corner % (Around + 1) != Around)
            .SelectMany(corner => (int[])[corner, corner + Around + 1, corner + 1, corner + 1, corner + Around + 1, corner + Around + 2]);
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Clouds are spread by irrational steps, which never bunch. The low ones are smaller and paler, being further off.</summary>
    private static Mesh BuildClouds()
    {
        const int Count = 44;
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var i = 0; i < Count; i++)
        {
            var nearness = (float)i / Count;
            var turn = Quaternion.Euler(-(4 + 26 * nearness * (0.5f + nearness / 2)), i * 137.508f, 0);
            var width = (0.11f + 0.17f * nearness) * (0.8f + 0.4f * (i * 0.755f % 1));
            var size = new Vector3(i % 2 == 0 ? width : -width, width * CloudHeight / CloudWidth, 1);
            foreach (var index in Mesh.Quad.Indices)
                indices.Add(vertices.Count + index);
            foreach (var corner in Mesh.Quad.Vertices)
            {
                var uv = new Vector2(corner.Uv.X, (i % CloudKinds + corner.Uv.Y) / CloudKinds);
                var colour = Color.White.WithAlpha(Math.Min(0.96f, 0.55f + nearness));
                vertices.Add(new Vertex(turn * (corner.Position * size + Vector3.Forward), default, uv, colour));
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private static void PaintCloud(SKCanvas canvas, (float X, float Rise, float Radius)[] puffs)
    {
        const float Base = CloudHeight - 16;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(28, 0, CloudWidth - 28, Base), 14), antialias: true);
        foreach (var (x, rise, radius) in puffs)
        {
            var (y, underside) = (Base - rise, (byte)Math.Min(215, 70 + 2.4f * rise));
            using var shading = SKShader.CreateLinearGradient(new SKPoint(x - radius / 4, y - radius * 0.6f), new SKPoint(x, Base),
                [SKColors.White, new SKColor(underside, underside, underside)], SKShaderTileMode.Clamp);
            paint.Shader = shading;
            canvas.DrawCircle(x, y, radius, paint);
        }
        canvas.Restore();
    }
}
