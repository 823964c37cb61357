using Tavrosk.Content.Models;

namespace Tavrosk.Content.Weapons;

/// <summary>
/// A tank in three parts. It stands on y = 0 and faces +z, and each part is described round the point that it turns on.
/// </summary>
public sealed class Tank
{
    /// <summary>On show, the barrel is raised by this many degrees.</summary>
    private const float Salute = 7;

    private static readonly Material Enamel = new() { Gloss = 0.35f };

    internal Tank(WeaponType type, Func<Shape> hull, Vector3 seat, Func<Shape> turret, Vector3 trunnion, Func<Shape> barrel)
    {
        Type = type;
        Turret = new Model(turret, Enamel);
        Trunnion = trunnion;
        Barrel = new Model(barrel, Enamel);
        Model = new Model(() => hull() + (turret() + barrel().Turned(-Salute, 0, 0).At(trunnion)).At(seat), Enamel);
    }

    /// <summary>Must agree with the tank's row in the weapon table.</summary>
    public WeaponType Type { get; }

    /// <summary>The whole tank.</summary>
    public Model Model { get; }

    /// <summary>The shells of a burst or the pellets of a volley.</summary>
    internal int Salvo { get; init; } = 1;

    /// <summary>The colour in which its shells burn.</summary>
    internal Color Tracer { get; init; } = Palette.Orange;

    internal Model Turret { get; }

    /// <summary>Where on the turret the barrel is hinged.</summary>
    internal Vector3 Trunnion { get; }

    internal Model Barrel { get; }

    /// <summary>
    /// Adds the tank for a menu's camera: centred on the parent, and scaled to stay within 1 unit of the upright axis
    /// however it is turned about that axis.
    /// </summary>
    public SceneObject AddPreview(SceneObject parent, string name)
    {
        var stand = parent.AddChild(name);
        var scale = 2 / float.Hypot(Model.Size.Z, Model.Size.X / 2);
        stand.AddChild("Model").Showing(Model, castsShadow: false).Scaled(scale).At(-Model.Bounds.Centre * scale);
        return stand;
    }
}
