using SkiaSharp;
using Tavrosk.Desktop;

namespace Tavrosk.Playtest;

/// <summary>Takes pictures of whatever game is running on this thread, and saves them by name.</summary>
public sealed class Photographer(OffscreenRenderer renderer, string directory)
{
    /// <summary>Saves the screen as it is now. No time passes.</summary>
    public void Take(string name, int width = 540, int height = 960)
    {
        using var picture = renderer.Capture(width, height);
        Save(name, picture);
    }

    /// <summary>Saves a contact sheet of templates, made in the current run and removed again.</summary>
    public void Sheet(string name, IEnumerable<Template> templates, SheetStyle? style = null)
    {
        var instances = templates.Select(template => template.Instantiate()).ToList();
        Sheet(name, instances, style);
        instances.ForEach(instance => instance.SetActive(false).Destroy());
    }

    /// <summary>Saves a contact sheet of named meshes. A run must be current.</summary>
    public void Sheet(string name, IEnumerable<(string Name, Mesh Mesh)> meshes, SheetStyle? style = null) =>
        Sheet(name, meshes.Select(model => new Template(model.Name, root => root.Add(new MeshRenderer(model.Mesh)))), style);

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
