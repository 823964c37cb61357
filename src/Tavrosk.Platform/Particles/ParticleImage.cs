using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>
/// Shows the sprites of an effect in the interface, round the widget's pivot. Its sprays must be attached ones.
/// </summary>
public sealed class ParticleImage(ParticleEffect effect) : Graphic
{
    /// <summary>How many times a tumbling sprite flips over while it turns round once.</summary>
    private const float Flutter = 1.7f;

    public override void Paint(InterfacePainter painter, float opacity)
    {
        foreach (var swarm in effect.Swarms)
        {
            if (swarm.Spray is not { Material.Texture: { } picture } spray)
                continue;
            foreach (ref readonly var particle in swarm.Particles)
            {
                var size = particle.ScaleIn(spray);
                if (spray.Facing == Facing.Tumbling)
                    size.Y *= Math.Abs(float.CosPi(Flutter * particle.Angle / 180));
                var heading = MathF.Atan2(particle.Velocity.X, particle.Velocity.Y) / Maths.RadiansPerDegree;
                var color = particle.ColorIn(spray);

                painter.Canvas.Save();
                painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
                painter.Canvas.RotateDegrees(spray.Facing == Facing.Flight ? heading : particle.Angle);
                painter.DrawTexture(picture, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y),
                    color * Color.WithAlpha(opacity));
                painter.Canvas.Restore();
            }
        }
    }
}
