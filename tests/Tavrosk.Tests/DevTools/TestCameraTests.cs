/*
 * Checks three camera components in a Sandbox world that each test case creates and disposes.
 * Scene objects are built by hand and the results compared with worked positions, angles and
 * paths. Send pushes one event and steps one frame, so the number of sends is also the number of
 * frames played.
 */
namespace Tavrosk.Tests;

public sealed class TestCameraTests : IDisposable
{
    private readonly Sandbox world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void The_fly_camera_turns_with_a_drag_if_it_may_and_keeps_its_height(bool mayTurn, float yaw)
    {
        var camera = new SceneObject("Camera").Turned(40, 0, 0).Add(new PlayerControl { IsRotate = mayTurn }).Transform;
        Send(new FingerChanged(new Vector2(100, 500), IsDown: true));

        // Five of every six frames have a physics step, and only those turn the camera.
        for (var frame = 1; frame <= 30; frame++)
            Send(new FingerMoved(new Vector2(100 + 10 * frame, 500)));
        // The finger moves 10 pixels a frame and 25 of the 30 frames turn the camera, so 25
        // degrees means one degree per turning frame.
        Assert.Equal(yaw, camera.Angles.Y, 0.1f);

        Send(new KeyChanged(Key.W, IsDown: true));
        world.Seconds(2);
        // Two seconds of W give two units along the yaw alone, so the camera's pitch of 40 must
        // not change its height.
        Assert.InRange(Vector3.Distance(Quaternion.Euler(0, yaw, 0) * Vector3.Forward * 2, camera.Position), 0, 0.03f);
    }

    [Fact]
    public void The_orbit_camera_counts_its_starting_turn_as_way_gone()
    {
        var camera = new SceneObject("Camera").At(0, 0, -5).Turned(0, 90, 0)
            .Add(new OrbiCamera { Target = new SceneObject("Target").Transform }).Transform;
        world.Step();
        // The distance of 5 is kept, but a starting yaw of 90 ends as -90: the camera stands on
        // the +X side and looks along -X.
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 0), camera.Position), 0, 0.001f);
        Assert.Equal(-1, camera.Forward.X, 0.001f);
    }

    [Theory]
    [InlineData(3, 0, new[] { "Studio/0/A", "Studio/1/B", "Studio/2/C" }, new[] { 0f, 2, 4 })]
    [InlineData(2, 1, new[] { "Studio/A", "Studio/B", "Studio/C" }, new float[0])]
    public void Each_model_gets_a_camera_unless_textures_are_lacking(int textures, int complaints, string[] places, float[] spots)
    {
        var said = new List<string>();
        Log.Reported += said.Add;
        var studio = new SceneObject("Studio");
        SceneObject[] models = [studio.AddChild("A"), studio.AddChild("B"), studio.AddChild("C")];
        studio.Add(new test { textures = [.. Enumerable.Range(0, textures).Select(_ => new RenderTexture(8, 8))] }).fun();
        // With a texture for each model, every model moves under a numbered parent, 2 units apart.
        // Two textures for three models log one complaint and leave the paths as they were.
        Assert.Equal(places, models.Select(model => $"{model}"));
        Assert.Equal(spots, studio.GetAllInChildren<Camera>().Select(camera => camera.Transform.LocalPosition.X));
        Assert.Equal(complaints, said.Count);
    }

    private void Send(InputEvent happening)
    {
        world.Run.Input.Push(happening);
        world.Step();
    }
}
