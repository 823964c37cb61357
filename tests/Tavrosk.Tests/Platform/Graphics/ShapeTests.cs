/*
 * Builds each kind of solid, turns it and moves it off the origin, and compares the volume its
 * triangles enclose with the one known from geometry. A single pass over the triangles adds up the
 * volume and checks the normals.
 */
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Tests;

public class ShapeTests
{
    /// <summary>
    /// Volumes are those of the ideal solids. The L-shaped outline has an area of 3 and a depth of
    /// 2, hence 6, whichever way round it is listed; a mirrored block counts 2 because the block
    /// itself stays.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["block"] = (() => Block(1, 2, 3), 6),
        ["bevelled box"] = (() => Box(1, 2, 3), 5.97f),
        ["mirrored block"] = (() => Block(1, 1, 1).At(2, 0, 0).MirroredX(), 2),
        ["cylinder"] = (() => Cylinder(1, 2, sides: 48), 2 * MathF.PI),
        ["cone"] = (() => Cone(1, 3, sides: 48), MathF.PI),
        ["sphere"] = (() => Sphere(1, sides: 48), 4.19f),
        ["torus"] = (() => Torus(2, 0.5f, 48, 48), 9.87f),
        ["pipe"] = (() => Pipe(2, 1, 1, sides: 48), 3 * MathF.PI),
        ["concave outline"] = (() => Extrusion(2, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 6),
        ["the other way round"] = (() => Extrusion(2, 0.01f, (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (0, 0)), 6),
        ["tube straight down"] = (() => Tube(1, 1, 48, Vector3.Up, Vector3.Down), 2 * MathF.PI),
        ["bent tube"] = (() => Tube(0.5f, 0.5f, 48, Bow(2, 0, 180, steps: 48)), 4.93f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a hole or a face turned inwards changes the sum a great deal.
        var mesh = Solids[name].Make().Turned(20, 30, 40).At(3, 4, 5).ToMesh();
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Adds the signed volume of the tetrahedron between the origin and this triangle; the
            // signs cancel outside a closed surface.
            volume += Vector3.Dot(a.Position, facing) / 6;
            // Allows about 45 degrees between normal and face, since round solids share smoothed
            // normals.
            Assert.True(Vector3.Dot(a.Normal, facing.Normalized) > 0.7f);
        }
        // Flat sides lie inside the curve: 48 of them fill about 99.7% of a circle.
        Assert.InRange(volume / Solids[name].Volume, 0.985f, 1.005f);
    }
}
