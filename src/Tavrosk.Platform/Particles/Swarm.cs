namespace Tavrosk.Platform;

/// <summary>The living particles of one spray.</summary>
internal sealed class Swarm(Spray spray)
{
    private readonly Particle[] particles = new Particle[spray.Flows ? spray.Limit + spray.Burst : 2 * spray.Burst];
    private int count;

    /// <summary>The part of a particle that a steady flow has earned and not yet thrown.</summary>
    private float owed;

    public Spray Spray => spray;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>The time into the effect after which it throws no more.</summary>
    public float End => spray.Delay + (spray.Flows ? spray.Duration : 0);

    public void Clear() => (count, owed) = (0, 0);

    public void Age(float seconds)
    {
        var kept = MathF.Exp(-spray.Drag * seconds);
        var living = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Vector3.Down * spray.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Life)
                particles[living++] = particle;
        }
        count = living;
    }

    /// <summary>
    /// Throws what is due between two times of the effect, in which the emitter has moved by <paramref name="travel"/>.
    /// </summary>
    public void Emit(Transform emitter, float from, float to, Vector3 travel)
    {
        if (to <= spray.Delay || from > End)
            return;
        for (var i = 0; from <= spray.Delay && i < spray.Burst; i++)
            Throw(emitter, Vector3.Zero);

        var earned = spray.PerSecond * (to - from) + spray.PerUnit * travel.Length();
        for (owed += earned; owed >= 1; owed--)
            Throw(emitter, -travel * (owed - 1) / earned);
    }

    private void Throw(Transform emitter, Vector3 shift)
    {
        if (count == particles.Length)
            return;
        var chance = Run.Current.State<Chance>();
        var particle = new Particle
        {
            Position = spray.Offset + spray.Scatter * chance.InBox(),
            Velocity = Quaternion.Facing(spray.Direction) * chance.InCone(spray.Cone) * chance.Within(spray.Speed),
            Axis = chance.InBox(),
            Color = chance.OneOf(spray.Palette),
            Angle = spray.Spin.Max > 0 ? chance.Within((0, 360)) : 0,
            Spin = MathF.CopySign(chance.Within(spray.Spin), chance.Within((-1, 1))),
            Size = chance.Within(spray.Size),
            Life = chance.Within(spray.Life),
        };
        if (!spray.IsAttached)
        {
            particle.Position = emitter.ToWorld(particle.Position) + shift;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, emitter.Matrix);
            particle.Size *= emitter.Scale.X;
        }
        particles[count++] = particle;
    }

    /// <summary>A stream apart from the dice, so that changing an effect never changes a game.</summary>
    private sealed class Chance
    {
        private const float GoldenTurn = 0.381966f;

        private readonly Random source = new(1);
        private float turns;

        public float Within(Spread spread) => float.Lerp(spread.Min, spread.Max, source.NextSingle());

        public Color OneOf(Color[] colors) => colors[source.Next(colors.Length)];

        public Vector3 InBox() => new(Within((-1, 1)), Within((-1, 1)), Within((-1, 1)));

        /// <summary>
        /// A direction at an angle to +z. Each lies a golden turn on from the last, so that a few never clump on one side.
        /// </summary>
        public Vector3 InCone(Spread degrees)
        {
            var along = Within((float.CosPi(degrees.Min / 180), float.CosPi(degrees.Max / 180)));
            turns = (turns + GoldenTurn) % 1;
            var across = MathF.Sqrt(Math.Max(1 - along * along, 0));
            var (sine, cosine) = float.SinCosPi(2 * turns);
            return new Vector3(across * cosine, across * sine, along);
        }
    }
}
