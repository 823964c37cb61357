using SkiaSharp;
using Tavrosk.Desktop;

namespace Tavrosk.Playtest;

/// <summary>Takes pictures of whatever game is running on this thread, and saves them by name.</summary>
public sealed class Photographer(OffscreenRenderer renderer, string directory)
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>Saves the screen as it is now. No time passes.</summary>
    public void Take(string name, int width = Width, int height = Height)
    {
        using var picture = renderer.Capture(width, height);
        Save(name, picture);
    }

    /// <summary>Plays on with every frame drawn, for what the renderer carries from one picture to the next.</summary>
    public void Watch(HeadlessHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
            host.Step(() => renderer.Draw(Width, Height));
    }

    /// <summary>Saves pictures of the screen side by side. <paramref name="advance"/> leads up to each, by its number.</summary>
    public void Strip(string name, int count, int width, int height, Action<int> advance)
    {
        using var strip = SKSurface.Create(new SKImageInfo(count * width, height));
        for (var i = 0; i < count; i++)
        {
            advance(i);
            using var picture = renderer.Capture(width, height);
            strip.Canvas.DrawImage(picture, i * width, 0, SKSamplingOptions.Default);
        }
        using var whole = strip.Snapshot();
        Save(name, whole);
    }

    /// <summary>Saves a contact sheet of templates, made in the current run and removed again.</summary>
    public void Sheet(string name, IEnumerable<Template> templates, SheetStyle? style = null)
    {
        var instances = templates.Select(template => template.Instantiate()).ToList();
        Sheet(name, instances, style);
        instances.ForEach(instance => instance.SetActive(false).Destroy());
    }

    /// <summary>Saves a contact sheet: each object by itself, framed, lit and named.</summary>
    public void Sheet(string name, IEnumerable<SceneObject> objects, SheetStyle? style = null)
    {
        using var sheet = ContactSheet.Of([.. objects], style ?? new SheetStyle(), renderer);
        Save(name, sheet);
    }

    private void Save(string name, SKImage picture)
    {
        var path = Path.Combine(directory, name + ".png");
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }
}
