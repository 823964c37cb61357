using static System.FormattableString;

namespace Tavrosk.DevTools;

/// <summary>Gives each model below it a camera of its own, which draws into the texture of the same number.</summary>
public sealed class @test : Component
{
    private const int Spacing = 2;

    /// <summary>Where a model stands before its camera, and how it is turned in the world.</summary>
    public static readonly Vector3 ModelPosition = new(0, -0.3f, 1.15f), ModelAngles = new(-55, 187, -90);

    public RenderTexture[] textures = [];

    /// <summary>Where along x the next camera goes.</summary>
    public int tempx;

    public void fun()
    {
        tempx = 0;
        var count = Transform.Children.Count;
        if (textures.Length < count)
        {
            Log.Report($"{Owner} has {count} models to capture, but textures for only {textures.Length}.");
            return;
        }
        for (var n = 0; n < count; n++)
        {
            var camera = Owner.AddChild(Invariant($"{n}")).At(tempx, 0, 0).With(new Camera
            {
                Near = 0.3f, Far = 2, FieldOfView = 50, Background = Color.White.WithAlpha(0), TargetTexture = textures[n],
            });
            var model = Transform.Children[0];
            model.SetParent(camera.Transform);
            model.Owner.At(ModelPosition).Scaled(1).Transform.Angles = ModelAngles;
            tempx += Spacing;
        }
    }
}

/// <summary>Marks an object that is to be captured. It has no behaviour.</summary>
public sealed class Capture : Component;
