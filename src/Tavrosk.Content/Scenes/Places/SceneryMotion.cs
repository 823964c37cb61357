using Tavrosk.Content.Models;

namespace Tavrosk.Content.Scenes;

/// <summary>Poses a piece of scenery by the time since launch, so that it does not jump when its scene is loaded again.</summary>
internal sealed class SceneryMotion(Action<Transform, float> pose) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => pose(Transform, (float)Time.Now);
}

internal static class SceneryMotions
{
    private static readonly Model Puff = new(() => Shapes.Blob(1, seed: 3, roughness: 0.12f));

    extension(SceneObject node)
    {
        public SceneObject Spinning(Vector3 axis, float degreesPerSecond)
        {
            var rest = node.Transform.LocalRotation;
            return node.With(
                new SceneryMotion((part, time) => part.LocalRotation = rest * Quaternion.About(axis, time * degreesPerSecond)));
        }

        /// <summary>Goes to and fro by this much, as a boat on the swell or a balloon on the breeze.</summary>
        public SceneObject Drifting(Vector3 reach, float seconds, float roll = 0)
        {
            var (rest, heading) = (node.Transform.LocalPosition, node.Transform.LocalRotation);
            return node.With(new SceneryMotion((part, time) =>
            {
                var (sin, cos) = MathF.SinCos(time * MathF.Tau / seconds + rest.X);
                part.LocalPosition = rest + reach * sin;
                part.LocalRotation = heading * Quaternion.Euler(0, 0, roll * cos);
            }));
        }

        /// <summary>Lets a string of puffs rise from a point of the model, swell, and dwindle downwind.</summary>
        public SceneObject Smoking(Vector3 from, float size, Color color)
        {
            const int Puffs = 5;
            const float Lifetime = 9;
            for (var i = 0; i < Puffs; i++)
            {
                var headStart = (float)i / Puffs;
                node.AddChild("Smoke")
                    .With(new MeshRenderer(Puff.Mesh) { Tint = color, CastsShadow = false })
                    .With(new SceneryMotion((puff, time) =>
                    {
                        var age = Maths.Repeat(time / Lifetime + headStart, 1);
                        puff.LocalPosition = from + new Vector3(2.5f * age * age, 5.5f * age, 0) * size;
                        puff.LocalScale =
                            new Vector3(size * MathF.Sqrt(MathF.Abs(MathF.Sin(age * MathF.PI))) * (0.5f + 0.8f * age));
                        puff.LocalAngles = new Vector3(0, 0, 360 * headStart - 90 * age);
                    }));
            }
            return node;
        }
    }
}
