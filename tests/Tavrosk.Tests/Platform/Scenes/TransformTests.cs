/*
 * Checks how a transform reads back its angles and how a child's world pose follows its parent.
 * Each test works on one shared subject and compares within a tolerance.
 */
namespace Tavrosk.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly Transform transform = new SceneObject("subject").Transform;

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Assigned_angles_are_remembered_until_any_other_turn()
    {
        transform.LocalAngles = new Vector3(100, -10, 0);
        // Assigned angles are only wrapped, so -10 reads as 350 and 100 stays.
        Near.Equal(new Vector3(100, 350, 0), transform.LocalAngles);

        // Even a turn by zero drops the memory. The same rotation then reads with x within 90: 180
        // - 100 = 80, and y and z shift by 180.
        transform.Rotate(Vector3.Up, 0);
        Near.Equal(new Vector3(80, 170, 180), transform.LocalAngles);
    }

    [Theory]
    [InlineData(-90, 270, 25)]
    [InlineData(90, 90, 335)]
    public void Pointing_straight_up_or_down_the_whole_turn_reads_back_in_y(float x, float expectedX, float expectedY)
    {
        transform.LocalAngles = new Vector3(x, 0, 20);
        // Here y and z turn about the same axis, so 20 + 5 = 25 is read as y alone, or as 360 - 25
        // = 335 when x is 90.
        transform.Rotate(Vector3.Forward, 5);
        Near.Equal(new Vector3(expectedX, expectedY, 0), transform.LocalAngles);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_without_moving()
    {
        var child = transform.Owner.AddChild("child").At(0, 0, 1).Transform;
        Near.Equal(Vector3.Forward, child.Position);

        transform.Owner.At(5, 0, 0).Turned(0, 90, 0).Scaled(2);
        // The child's offset of 1 is doubled and turned from z to x: 5 + 2 = 7.
        Near.Equal(new Vector3(7, 0, 0), child.Position);

        child.SetParent(null);
        Near.Equal(new Vector3(7, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }
}
