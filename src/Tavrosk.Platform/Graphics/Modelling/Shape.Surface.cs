namespace Tavrosk.Platform;

public sealed partial class Shape
{
    /// <summary>Corners this close together count as one when a surface is smoothed.</summary>
    private const float Weld = 1e-4f;

    public Shape Painted(Color color) => Map((corner, _) => corner with { Color = color });

    /// <summary>Each corner takes the colour for its place, and the colours blend in between.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Map((corner, _) => corner with { Color = colorAt(corner.Position) });

    /// <summary>Each triangle takes the colour for its middle, which gives crisp stripes and patches.</summary>
    public Shape PaintedFaces(Func<Vector3, Color> colorAt) => Map((corner, i) =>
    {
        var (a, b, c) = Face(i);
        return corner with { Color = colorAt((a + b + c) / 3) };
    });

    /// <summary>Repaints the triangles that look upwards by more than the given sine: snow on a roof, grass on a cliff.</summary>
    public Shape Topped(Color color, float steepest = 0.6f) =>
        Map((corner, i) => FaceArea(i).Normalized.Y > steepest ? corner with { Color = color } : corner);

    public Shape Gradient(Color bottom, Color top)
    {
        var bounds = Bounds;
        return Painted(point => Color.Lerp(bottom, top, (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }

    /// <summary>With every facet showing.</summary>
    public Shape Flat() => Map((corner, i) => corner with { Normal = FaceArea(i).Normalized });

    /// <summary>Shaded as if it were round, except across edges sharper than the crease, in degrees.</summary>
    public Shape Smooth(float crease = 50)
    {
        var limit = MathF.Cos(crease * Maths.RadiansPerDegree);
        var normals = new Vector3[corners.Length];
        var angles = new float[corners.Length];
        var meeting = new Dictionary<Vector3, List<int>>();
        for (var i = 0; i < corners.Length; i++)
        {
            (normals[i], angles[i]) = (FaceArea(i).Normalized, AngleAt(i));
            if (!meeting.TryGetValue(Spot(corners[i]), out var others))
                meeting[Spot(corners[i])] = others = [];
            others.Add(i);
        }
        return Map((corner, i) =>
        {
            // Weighing by angle makes the result the same however a face was split into triangles.
            var sum = Vector3.Zero;
            foreach (var other in meeting[Spot(corner)])
                sum += Vector3.Dot(normals[i], normals[other]) >= limit ? normals[other] * angles[other] : Vector3.Zero;
            return corner with { Normal = sum.Normalized };
        });

        static Vector3 Spot(Vertex corner) => Vector3.Round(corner.Position / Weld) + Vector3.Zero;
    }

    private float AngleAt(int corner)
    {
        var first = corner - corner % 3;
        var here = corners[corner].Position;
        var (next, last) = (corners[first + (corner + 1) % 3].Position - here, corners[first + (corner + 2) % 3].Position - here);
        return MathF.Acos(Math.Clamp(Vector3.Dot(next.Normalized, last.Normalized), -1, 1));
    }
}
