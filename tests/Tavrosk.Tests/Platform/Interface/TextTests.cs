/*
 * Checks how labels measure, shrink, wrap and report missing glyphs, and how text is placed when
 * it stands in the world. The tests read the label's measured size and fitted font size, or the
 * matrices and tints that a draw list gathers for a camera. All share one sandbox and a canvas
 * made after it.
 */
using Tavrosk.Content.Panels;

namespace Tavrosk.Tests;

public sealed class TextTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly SceneObject stage = new SceneObject("Stage").AsCanvas();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData("Watch an advertisement to triple your coins")]
    [InlineData("観るだけでコインが三倍になります。今すぐ受け取りましょう")]
    [InlineData("شاهد إعلانًا لتحصل على 300 عملة الآن")]
    public void Text_shrinks_to_its_box_and_less_when_it_may_wrap(string text)
    {
        // Both labels get the same box and a largest size of 60. On one line the width is the
        // limit, so the text fills 300 exactly, while wrapping must allow at least 1.5 times that
        // font size.
        var line = stage.AddLabel("Line", text, 60).Sized(300, 120);
        var block = stage.AddLabel("Block", text, 60).Sized(300, 120).Wrapping();

        Assert.True(Fonts.Cover(text), Fonts.Advice);
        Assert.Equal(300, line.TextSize.X, 0.1f);
        Assert.True(Vector2.LessThanOrEqualAll(block.TextSize, new Vector2(300.1f, 120.1f)));
        Assert.InRange(block.FittedFontSize, line.FittedFontSize * 1.5f, 60);
    }

    [Fact]
    public void Wrapped_lines_are_evened_out()
    {
        var half = stage.AddLabel("Half", "tank tank tank").TextSize;

        // The box has room for 1.9 times three words, so filling the first line greedily would
        // leave a short second one. Evened out, each line has three words: the width of half and
        // twice its height.
        var block = stage.AddLabel("Block", "tank tank tank tank tank tank").Sized(1.9f * half.X, 200).Wrapping();

        Assert.Equal(half with { Y = 2 * half.Y }, block.TextSize);
    }

    [Fact]
    public void A_missing_font_is_reported_once()
    {
        var reports = new List<string>();
        Log.Reported += reports.Add;

        // No font has a glyph for an unassigned code point.
        var widths = ((string[])["a", "a\U000E0FFF", "aa\U000E0FFF"])
            .Select(text => stage.AddLabel("Text", text).TextSize.X).ToList();

        // Two labels lack the glyph but one report is expected, and the missing glyph adds no
        // width.
        Assert.Equal([Fonts.Advice], reports);
        Assert.Equal(widths[0], widths[1]);
    }

    [Fact]
    public void Text_in_the_world_faces_the_camera_upright_and_fades_with_its_icon()
    {
        var camera = new SceneObject("Camera").At(0, 0, 20).Turned(0, 180, 0).Add<Camera>();
        var label = new SceneObject("Holder").Turned(0, 90, 90).Scaled(0.001f).AddLabel("Score", "+5", 64);
        label.Owner.With(new Billboard { Magnification = 13 }).AddIcon("Icon", Icons.Shell).At(100, 0);
        label.Alpha = 0.5f;

        var list = new DrawList();
        list.Gather(camera);

        Assert.Equal([0.5f, 0.5f], list.Items.Select(item => item.Tint.A));
        // Opposite corners of the label's quad are projected to the screen. Both differences must
        // be positive, so text that is mirrored or upside down fails, whatever way the holder is
        // turned.
        var extent = Shown(list.Items[0], new Vector3(0.5f, 0.5f, 0)) - Shown(list.Items[0], new Vector3(-0.5f, -0.5f, 0));
        Assert.InRange(extent.X, 100, 200);
        Assert.InRange(extent.Y, 100, 200);
        Assert.True(Shown(list.Items[1], Vector3.Zero).X > Screen.Centre.X + 100);

        Vector3 Shown(DrawItem item, Vector3 corner) => camera.WorldToScreen(Vector3.Transform(corner, item.Matrix));
    }
}
