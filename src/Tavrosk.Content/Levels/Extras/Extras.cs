using Tavrosk.Content.Models;
using Tavrosk.Content.Panels;
using Tavrosk.Content.Scenes;
using Tavrosk.Content.Sounds;

namespace Tavrosk.Content.Levels;

/// <summary>What Play adds to every third level: cars in front of the layout, a plane above it and a box of shells.</summary>
public static class Extras
{
    private const int PlaneScore = 10;

    public static IReadOnlyList<Template> Cars { get; } =
    [
        Car("Saloon", Vehicles.Saloon, speed: 2.6f, score: 6),
        Car("Taxi", Vehicles.Taxi, speed: 2, score: 4),
        Car("Pickup", Vehicles.Pickup, speed: 1.8f, score: 6),
        Car("IceCreamVan", Vehicles.IceCreamVan, speed: 1.3f, score: 8),
    ];

    public static IReadOnlyList<Template> Planes { get; } =
    [
        Plane("Biplane", Vehicles.Planes[0], lapTime: 13),
        Plane("Racer", Vehicles.Planes[1], lapTime: 9),
        Plane("Seaplane", Vehicles.Planes[2], lapTime: -11),
    ];

    public static Template BulletBox { get; } = new("BulletBox", box =>
    {
        box.At(BattleObjects.FirstRow + new Vector3(0, 4.6f, 3)).Solid(Cargo.BulletSupply).Tagged(Tags.BulletBox)
            .OnLayer(Layers.Target)
            .WithFloatingScore(Icons.Shell)
            .Add(new PoleSin { etype = PoleSin.EAxisMixed.xy, isPlay = true, speed = 7, w = 2.3f, h = 0.3f });
        box.AddChild("Balloon", Vehicles.Balloon).At(0, Cargo.BulletSupply.Size.Y / 2, 0);
    });

    private static Template Car(string name, Prop model, float speed, int score) => new(name, car =>
    {
        var body = car.AddChild("Body").At(0, model.Size.Y / 2, 0).Solid(model);
        car.Add(new MoveDanban { speed = speed });
        car.Add(new FacingItsWay(body.Transform));
        Bounty(car, score, [body]);
    });

    /// <param name="lapTime">In seconds; a negative one flies the other way round.</param>
    private static Template Plane(string name, Airframe frame, float lapTime) => new(name, plane =>
    {
        var fuselage = Part("Fuselage", frame.Fuselage);
        var propeller = fuselage.AddChild("Propeller", Vehicles.Propeller).At(frame.Fuselage.Bounds.Max.X + 0.03f, 0, 0)
            .With(new PoleRotate { type = ERotateType.LunTai, isSwing = false, speed = 3100 });
        fuselage.AddChild(SoundLibrary.PlaneEngine);

        // High enough to clear the tallest layout, and still within the gun's reach.
        plane.Add(new Circling(centre: BattleObjects.FirstRow + new Vector3(0, 8.2f, -7), reach: new Vector2(6, 2.5f), lapTime));
        Bounty(plane, PlaneScore, [fuselage, Part("Wings", frame.Wings), Part("Tail", frame.Tail)]).luoxuanjiang = propeller;

        SceneObject Part(string part, Model model) => plane.AddChild(part, model).With(new BoxCollider(model.Bounds));
    });

    /// <summary>
    /// An extra is not among the level's targets, so no blast pays for it: a car, too, has to pay by itself as a plane does.
    /// </summary>
    private static EveryPlane Bounty(SceneObject extra, int score, List<SceneObject> parts)
    {
        parts.ForEach(part => part.Tagged(Tags.Plane).OnLayer(Layers.Target));
        return extra.WithFloatingScore().With(new TargetInfo { score = score })
            .Add(new EveryPlane { score = score, planezujian = parts });
    }
}
