/*
 * Draws a grid of portraits, row by row, each with its subject's name across the bottom. Of calls
 * Portrait for each subject, which moves it to the Stage layer, builds a camera, floor and light
 * around it, and captures the picture. Portraits share that layer, so each must clear its studio
 * and put the subject's layers back before the next begins.
 */
using SkiaSharp;
using Tavrosk.Desktop;

namespace Tavrosk.Playtest;

/// <summary>How a contact sheet is laid out. A yaw of 180 looks along -z, as the player does; the pitch looks down.</summary>
public sealed record SheetStyle(int Columns = 6, int Cell = 256, float Yaw = 205, float Pitch = 18);

/// <summary>Photographs objects one at a time, each on a floor of its own, and sets the pictures side by side.</summary>
internal static class ContactSheet
{
    private const float FieldOfView = 24;

    /// <summary>A layer that the game does not use, so that the camera sees nothing but its subject.</summary>
    private static readonly Layer Stage = new(31);

    public static SKImage Of(List<SceneObject> subjects, SheetStyle style, OffscreenRenderer renderer)
    {
        // Rows round up: 13 subjects in 6 columns take 12 / 6 + 1 = 3 rows. Fewer subjects than
        // columns narrow the sheet instead.
        var (columns, rows) = (Math.Min(style.Columns, subjects.Count), (subjects.Count - 1) / style.Columns + 1);
        using var sheet = SKSurface.Create(new SKImageInfo(columns * style.Cell, rows * style.Cell));
        // Asking for a font that has this character lets Chinese names be drawn.
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('气') ?? SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (index, subject) in subjects.Index())
        {
            var (x, y) = (index % columns * style.Cell, index / columns * style.Cell);
            using var picture = Portrait(subject, style, renderer);
            sheet.Canvas.DrawImage(picture, SKRect.Create(x + 1, y + 1, style.Cell - 2, style.Cell - 2),
                new SKSamplingOptions(SKFilterMode.Linear));
            sheet.Canvas.DrawText(subject.Name.Replace(Template.InstanceSuffix, ""), x + 6, y + style.Cell - 8,
                SKTextAlign.Left, font, ink);
        }
        return sheet.Snapshot();
    }

    private static SKImage Portrait(SceneObject subject, SheetStyle style, OffscreenRenderer renderer)
    {
        // ToList reads the layers now; a lazy query would see only those that OnLayer sets next.
        var layers = subject.Tree().Select(node => (Node: node, node.Layer)).ToList();
        subject.OnLayer(Stage);
        var studio = new SceneObject("Studio") { Layer = Stage };
        var camera = studio.AddChild("Camera").Turned(style.Pitch, style.Yaw, 0)
            .Add(new Camera { Sees = Stage, Depth = int.MaxValue, FieldOfView = FieldOfView });

        // Measured before the floor is added, which would otherwise swell the box.
        var box = Extent(camera);
        var reach = Math.Max(box.Size.Length(), 0.01f);
        // Slightly more than half the reach fills half the view angle, which leaves a margin. With
        // tan 12° at about 0.213, a reach of 1 gives a distance of about 2.45.
        var distance = reach * 0.52f / MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree);
        camera.Transform.Position = box.Centre - camera.Transform.Forward * distance;
        (camera.Near, camera.Far) = (distance / 10, distance * 20);
        // The small drop keeps the floor from coinciding with the subject's underside.
        studio.AddChild("Floor").At(box.Centre with { Y = box.Min.Y - reach / 500 }).Turned(90, 0, 0).Scaled(distance * 20)
            .Add(new MeshRenderer(Mesh.Quad) { Tint = Color.Hex(0xA9B4B8), CastsShadow = false });
        studio.Add(new Atmosphere
        {
            SunDirection = Quaternion.Euler(48, style.Yaw + 50, 0) * Vector3.Forward,
            Shadows = Bounds.Around(box.Centre, new Vector3(reach * 3)),
            FogStart = distance + reach,
            FogEnd = distance * 6,
        });

        // Captured at twice the size at which Of draws it, so scaling down smooths the edges: 508
        // pixels become 254.
        var picture = renderer.Capture(2 * (style.Cell - 2), 2 * (style.Cell - 2));
        studio.SetActive(false).Destroy();
        layers.ForEach(entry => entry.Node.Layer = entry.Layer);
        return picture;
    }

    private static Bounds Extent(Camera camera)
    {
        var list = new DrawList();
        list.Gather(camera);
        // With nothing to draw, a unit box stands in, since Aggregate without a seed throws on an
        // empty sequence.
        return list.Items.Select(item => item.Mesh.Bounds.Transformed(item.Matrix))
            .DefaultIfEmpty(Bounds.Around(Vector3.Zero, Vector3.One))
            .Aggregate((all, one) => all.Including(one));
    }
}
