using Tavrosk.Content.Models;
using Tavrosk.Content.Panels;
using Tavrosk.Content.Scenes;
using Tavrosk.Content.Sounds;

namespace Tavrosk.Content.Levels;

/// <summary>What Play adds to every third level: cars, a plane and a box of shells, all in front of the layout.</summary>
public static class Extras
{
    private const int PlaneScore = 10;
    private const float PlaneSize = 0.52f;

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
        foreach (var end in (int[])[1, -1])
        {
            // The body swings round with the car, so seen from the body the wheels always turn one way.
            body.AddChild("Axle", Vehicles.Spokes).At(Vehicles.FrontAxle(model) * new Vector3(end, 1, 1)).Add(new PoleRotate
            {
                type = ERotateType.LunTai, axis = eAxis.z, isSwing = false, reverseDirection = true,
                speed = 100 * speed * Time.UnscaledDelta / Vehicles.TyreRadius / Maths.RadiansPerDegree,
            });
        }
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

        // Some layouts are as high as the gun can aim, so the plane is a small one that keeps in front of them all.
        plane.Scaled(PlaneSize).Add(new Circling(BattleObjects.FirstRow + new Vector3(0, 4.8f, 6.2f), new Vector2(3, 1.1f), lapTime));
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
