namespace Tavrosk.Platform;

/// <summary>Shows the particles of an effect in the world.</summary>
public sealed class ParticleRenderer(ParticleEffect effect) : Renderer
{
    public override void Submit(DrawList list)
    {
        var eye = list.Camera.Transform;
        foreach (var swarm in effect.Swarms)
        {
            var spray = swarm.Spray;
            var space = spray.IsAttached ? Transform.Matrix : Matrix4x4.Identity;
            var size = spray.IsAttached ? Transform.Scale.X : 1;
            foreach (ref readonly var particle in swarm.Particles)
            {
                var position = Vector3.Transform(particle.Position, space);
                var scale = particle.ScaleIn(spray) * size * Clearance(spray, Vector3.Distance(position, eye.Position));
                if (scale.X <= 0)
                    continue;
                var rotation = spray.Facing switch
                {
                    Facing.Viewer => eye.Rotation * Roll(particle.Angle),
                    Facing.Flight => eye.Rotation * Roll(Heading(Vector3.TransformNormal(particle.Velocity, space), eye)),
                    _ => Quaternion.About(particle.Axis, particle.Angle),
                };
                list.Add(spray.Mesh, spray.Material, Matrix4x4.Place(position, rotation, scale), particle.ColorIn(spray));
            }
        }
    }

    private static Quaternion Roll(float degrees) => Quaternion.About(Vector3.Forward, degrees);

    /// <summary>The roll that lays a sprite's y axis along a velocity, as the eye sees it.</summary>
    private static float Heading(Vector3 velocity, Transform eye) =>
        MathF.Atan2(-Vector3.Dot(velocity, eye.Right), Vector3.Dot(velocity, eye.Up)) / Maths.RadiansPerDegree;

    /// <summary>Nothing is left of a particle at half the distance that its spray keeps clear.</summary>
    private static float Clearance(Spray spray, float distance) =>
        spray.ClearsCameraBy > 0 ? Maths.Clamp01(2 * distance / spray.ClearsCameraBy - 1) : 1;
}
