/*
 * Checks two drawing aids, each in a sandbox of its own: the dashes that a parabola submits to a
 * draw list, and the buffers that a depth capture lends the camera while it exists.
 */
namespace Tavrosk.Tests;

public sealed class RenderAidTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.3f, 1)]
    [InlineData(0.5f, 2)]
    public void A_parabola_draws_every_other_stretch_until_it_is_long_enough(float maxLength, int dashes)
    {
        using var sandbox = new Sandbox();
        var parabola = new SceneObject("Throw").At(0, 1, 0).Add(new Parabola { maxLength = maxLength });
        var list = new DrawList();

        // This list is thrown away; the second submission must start again from the beginning.
        parabola.Submit(new DrawList());
        parabola.Submit(list);

        // Stretches advance 0.2, and the second is left blank. The fall grows by 0.013 a stretch,
        // so the third ends 0.013 + 0.026 + 0.039 = 0.078 down.
        Vector3[] ends = [new(0, 0.987f, 0.2f), new(0, 0.922f, 0.6f)];
        Assert.Equal(dashes, list.Lines.Count);
        Assert.All(list.Lines, (line, i) => Assert.InRange(Vector3.Distance(ends[i], line.To), 0, 1e-5f));
    }

    [Fact]
    public void The_depth_capture_redirects_the_camera_until_it_is_destroyed()
    {
        using var sandbox = new Sandbox();
        var camera = new SceneObject("Camera").Add<Camera>();
        var capture = new SceneObject("Capture").Add<CustomDepthTexture>();
        sandbox.Step();

        camera.Render(_ => Assert.Equal((capture.colorRT, capture.depthRT), camera.Buffers));
        Assert.Same(capture.colorRT, camera.ScreenSource);
        Assert.Equal((capture.depthRT, GlobalTextures.Current["_LastDepthTexture"]), camera.AfterOpaque.Single().Copies.Single());

        capture.Owner.Destroy();
        // The capture lets go of the camera by the end of this step.
        sandbox.Step();
        camera.Render(_ => Assert.Null(camera.Buffers));
        Assert.Null(camera.ScreenSource);
        Assert.Empty(camera.AfterOpaque);
    }
}
