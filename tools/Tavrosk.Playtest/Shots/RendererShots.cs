/*
 * Builds one scene of plain shapes that brings the renderer's features together, and photographs
 * it. Stage makes the scene and hands over the open sandbox, which the caller must dispose of.
 * Features then takes it with and without the depth components, and Shadows takes it with the
 * stack at rest and in motion.
 */
using Tavrosk.Content.Models;
using Tavrosk.Content.Scenes;

namespace Tavrosk.Playtest;

/// <summary>Each thing that the renderer can do, on plain shapes.</summary>
internal static class RendererShots
{
    private static readonly Mesh Ball = Shapes.Sphere(0.5f, 16).ToMesh();
    private static readonly Mesh Box = Shapes.Box(0.7f, 0.7f, 0.7f).Painted(Palette.Oak).ToMesh();

    [Shot]
    public static void Features(Photographer photographer)
    {
        using var sandbox = Stage();
        photographer.Take("renderer");
        // Added after the first picture, so the two pictures differ by these components alone. Two
        // frames let them run before the second.
        Camera.Main!.Owner.With(new CustomDepthTexture()).With(new OpenCameraDepth());
        sandbox.Frames(2);
        photographer.Take("renderer-depth-captured");
    }

    /// <summary>The stack stands long enough for its shadow to be kept, then lifts off: it must leave none behind.</summary>
    [Shot]
    public static void Shadows(Photographer photographer)
    {
        using var sandbox = Stage();
        Camera.Main!.Owner.At(4, 12, 20).Turned(34, 188, 0);
        // These frames run through the photographer and not through sandbox.Frames, so that it
        // takes part in them.
        photographer.Watch(sandbox, frames: 70);
        photographer.Take("shadows-kept");
        Scene.Find("Stack")!.Transform.TweenY(2.5f, 2);
        photographer.Watch(sandbox, frames: 70);
        photographer.Take("shadows-moving");
    }

    private static Sandbox Stage()
    {
        var sandbox = new Sandbox();
        sandbox.Start(Meadow.Definition);
        // The main camera sees the world's layer, which keeps it apart from the booth's camera and
        // its preview layer.
        new SceneObject("Camera").At(0.84f, 1.5f, 24).Turned(-6, 180, 0).Add(new Camera { Sees = Layers.World });

        var stack = new SceneObject("Stack").At(0.84f, 0, 4);
        // A row has 8 - row boxes, 36 in all. Row 0 runs from x = -2.625 to 2.625, and row 7 is a
        // single box at 0. The rows are 0.7 apart, the height of a box, so they touch.
        for (var row = 0; row < 8; row++)
        {
            for (var i = 0; i < 8 - row; i++)
                stack.AddChild("Box").At((i + row / 2f - 3.5f) * 0.75f, 0.35f + row * 0.7f, 0).Add(new MeshRenderer(Box));
        }

        Material[] materials =
            [Material.Matte, Material.Glossy, Material.Glowing, new() { Blend = Blend.Alpha }, new() { Blend = Blend.Additive }];
        // The balls stand from x = 3 to -1.4 in the order of the list. The tint's alpha of 0.6 is
        // there for the blended materials.
        foreach (var (i, material) in materials.Index())
            new SceneObject("Ball").At(3 - i * 1.1f, 0.5f, 10)
                .Add(new MeshRenderer(Ball, material) { Tint = new Color(0.9f, 0.3f, 0.2f, 0.6f) });
        new SceneObject("Throw").At(3, 6, 8).Turned(-50, -90, 0).Add(new Parabola { gravity = 0.08f, maxLength = 9 });

        // The booth's camera draws into this texture, and the RawImage on the canvas shows the
        // same one.
        var preview = new RenderTexture(256, 256);
        var booth = new SceneObject("Booth") { Layer = Layers.Preview };
        booth.Add(new Camera { Sees = Layers.Preview, TargetTexture = preview });
        booth.AddChild("Cone").At(0, 0, 2.5f)
            .Add(new MeshRenderer(Shapes.Cone(0.5f, 1).Painted(Palette.Oak).ToMesh(), Material.Glossy));
        var canvas = new SceneObject("Canvas").AsCanvas(0);
        canvas.AddChild("Preview").Sized(300, 300).At(-200, -450).Add(new RawImage { Texture = preview });
        canvas.AddChild("Title").Sized(600, 100).At(0, 560).Add(new Label { Text = "Tavrosk", FontSize = 64 });
        sandbox.Frames(2);
        return sandbox;
    }
}
