/*
 * Lays models out on two labelled sheets, one of targets and one of everything else listed here.
 * Both lists are turned into pairs of a name and a model, which Sheet shows in a sandbox of its
 * own.
 */
using Tavrosk.Content.Models;

namespace Tavrosk.Playtest;

internal static class ModelShots
{
    private static readonly SheetStyle FromTheFront = new(Columns: 9, Cell: 210, Yaw: 22, Pitch: 12);

    /// <summary>
    /// A label starts with the number of the kind in its enum, so that a picture can be matched to
    /// level data.
    /// </summary>
    [Shot]
    public static void Targets(Photographer photographer) =>
        Sheet(photographer, "targets", Kinds.Targets.Select(kind => ($"{(int)kind.Key} {kind.Key}", (Model)kind.Value)));

    [Shot]
    public static void Others(Photographer photographer) => Sheet(photographer, "models",
    [
        .. Kinds.DamBoards.Select(kind => (kind.Key.ToString(), (Model)kind.Value)),
        .. Trophies.All.Select((trophy, i) => ($"Trophy {i + 1}", (Model)trophy)),
        .. Vehicles.Planes.Select(plane =>
            ("Plane", new Model(() => plane.Fuselage.ToShape() + plane.Wings.ToShape() + plane.Tail.ToShape()))),
        ("Saloon", Vehicles.Saloon), ("Taxi", Vehicles.Taxi), ("Pickup", Vehicles.Pickup), ("Van", Vehicles.IceCreamVan),
        ("Balloon", Vehicles.Balloon), ("Ring board", Boards.Ring), ("Foundation", Boards.Foundation),
        ("Barrel", Cargo.ExplodingBarrel), ("Heavy crate", Cargo.HeavyCrate),
        ("Timber", Structure.Timber(new(2, .2f, .8f))), ("Girder", Structure.Girder(new(.4f, 2, .4f))),
        ("Masonry", Structure.Masonry(new(2, 1.5f, 1))),
    ]);

    private static void Sheet(Photographer photographer, string name, IEnumerable<(string Name, Model Model)> models)
    {
        using var sandbox = new Sandbox();
        // Three indices make a triangle, so a mesh with 36 indices is labelled 12. The objects are
        // created lazily, which has to happen while the sandbox is open.
        photographer.Sheet(name, models.Select(each => new SceneObject($"{each.Name} ({each.Model.Mesh.Indices.Length / 3})")
            .Showing(each.Model)), FromTheFront);
    }
}
