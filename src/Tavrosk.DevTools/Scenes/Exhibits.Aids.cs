using Tavrosk.Content.Models;
using Tavrosk.Content.Panels;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.DevTools;

// The aids to drawing, and the early bullet.
internal static partial class Exhibits
{
    private const float BallSpeed = 14, BallRadius = 0.2f;

    /// <summary>
    /// Makes the trajectory line fall as a ball does: the line's gravity is per stride, and a ball's per second.
    /// </summary>
    private const float LineGravity = 0.4f * 9.81f / (BallSpeed * BallSpeed);

    private static readonly Model Ball = new(() => Sphere(BallRadius, 12).Painted(Palette.DarkSteel), Material.Glossy);

    private static readonly Model Carriage = new(() => Box(.5f, .4f, 1).Painted(Palette.Walnut).At(0, .45f, 0)
        + Details.Wheel(.4f, .14f, 12).Turned(0, 90, 0).At(.36f, .4f, 0).MirroredX());

    private static readonly Model Tube = new(() => Pipe(.27f, BallRadius, 1.3f, 12).Painted(Palette.Brass).AlongZ().At(0, 0, .25f)
        + Sphere(.3f, 12).Painted(Palette.Brass).At(0, 0, -.4f), Material.Glossy);

    private static readonly Template LegacyBullet = new("LegacyBullet", bullet =>
    {
        var body = bullet.Showing(Ball).With(new SphereCollider(BallRadius)).With(new BullentControl())
            .Add(new Body { Mass = 4 });
        bullet.Add(new FirstFrame(() => body.Velocity = bullet.Transform.Forward * BallSpeed));
    });

    private static void Captures(SceneObject stage, KeyCard card)
    {
        AddCamera(stage);
        var studio = stage.AddChild("Studio").At(0, -200, 0).OnLayer(Layers.Preview);
        var wall = card.Screen.AddCard("Pictures").Sized(710, 720).At(0, -170).Owner.With(new GridLayout(3, new Vector2(220)));
        var models = Trophies.All.Take(9).ToArray();
        var capture = studio.Add(new test { textures = [.. models.Select(_ => new RenderTexture(220, 220))] });

        // The capture lays every model on its side, a little low. A holder takes that pose, and stands its trophy up again.
        var undo = Quaternion.Conjugate(Quaternion.Euler(test.ModelAngles));
        foreach (var (model, texture) in models.Zip(capture.textures))
        {
            studio.AddChild("Holder").With(new Capture()).AddChild("Trophy", model)
                .At(undo * Vector3.Down * test.ModelPosition.Y).Scaled(0.7f)
                .Transform.LocalRotation = undo * Quaternion.Euler(0, 20, 0);
            wall.AddPicture("Picture", texture);
        }
        capture.fun();
    }

    private static void Cannon(SceneObject stage, KeyCard card)
    {
        AddCamera(stage, height: 4, dip: 3);
        AddCrates(stage);
        var mount = stage.AddChild("Cannon", Carriage).At(Spot(0.9f, 0, -7)).Turned(0, 165, 0);
        var muzzle = mount.AddChild("Tube", Tube).At(0, .85f, 0).Turned(-24, 0, 0).AddChild("Muzzle").At(0, 0, .9f);
        muzzle.Add(new Parabola { gravity = LineGravity, maxLength = 20 });
        mount.Add(new BUlletscr { template = LegacyBullet, parent = mount.Transform, posin = muzzle.Transform });
        card.Keys(("W", "fire"), ("A  D", "turn the cannon"));
    }

    private static void Depth(SceneObject stage, KeyCard card)
    {
        AddCrates(stage);
        var camera = AddCamera(stage).With(new OpenCameraDepth());

        // Depth crowds at the far end; only with a distant near plane does it spread enough to be seen.
        camera.Require<Camera>().Near = 5;
        var capture = camera.Add<CustomDepthTexture>();
        var picture = card.Screen.AddPicture("Depth").Sized(300, 534).Docked(Anchor.BottomLeft, 12, 12);
        stage.Add(new FirstFrame(() => picture.Texture = capture.depthTex));
        card.Keys(("Inset", "the captured depth"));
    }
}
