namespace Tavrosk.Tests;

public class WeldingTests
{
    [Fact]
    public void Welding_keeps_each_place_once_and_every_triangle_where_it_was()
    {
        // A block's faces each have corners of their own, since their normals differ.
        var block = Shapes.Block(1, 2, 3).ToMesh();
        var (positions, indices) = Welding.Positions(block);

        Assert.Equal(8, positions.Length);
        Assert.Equal(positions.Length, positions.Distinct().Count());
        Assert.Equal(block.Indices.Length, indices.Length);
        for (var i = 0; i < indices.Length; i++)
            Assert.Equal(block.Vertices[block.Indices[i]].Position, positions[indices[i]]);
    }
}
