namespace Wallwright.Engine;

/// <summary>Bounds for a value that is drawn anew for each particle. A plain number converts to it.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw() => Rng.Effects.Range(Least, Most);
}

/// <summary>One kind of particle of an effect. Lengths are in the emitter's own space, which the particles stay in.</summary>
public sealed class ParticleStream
{
    const int MostParticles = 256;

    Particle[] particles = [];
    int count;
    float age;
    float owed;
    bool hasBurst;

    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>How many come at once, after <see cref="Delay"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;
    public float Delay { get; set; }
    public Between Life { get; set; } = 0.5f;

    /// <summary>Particles start within an ellipse of this size around <see cref="Offset"/>.</summary>
    public Vector2 Area { get; set; }
    public Vector2 Offset { get; set; }
    public Between Direction { get; set; } = new(0, 360);
    public Between Speed { get; set; }

    /// <summary>Pulls down; below 0 it lifts.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The width at birth, which eases to <see cref="Growth"/> times that.</summary>
    public Between Size { get; set; } = 1;
    public float Growth { get; set; } = 1;
    public Between Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>The share of its life after which a particle starts to fade.</summary>
    public float FadeFrom { get; set; } = 0.5f;

    internal ReadOnlySpan<Particle> Live => particles.AsSpan(0, count);
    internal bool IsSpent => hasBurst && (Rate <= 0 || age >= Delay + Duration);

    internal void Reset() => (count, age, owed, hasBurst) = (0, 0, 0, false);

    internal void Advance(float seconds, bool emitting)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age >= particle.Life)
                particle = particles[--count];
        }

        age += seconds;
        if (!emitting || age < Delay)
            return;

        owed += (hasBurst ? 0 : Burst) + (age < Delay + Duration ? Rate * seconds : 0);
        hasBurst = true;
        for (; owed >= 1; owed--)
            Emit();
    }

    /// <summary>Takes a picture one unit wide to where the particle is.</summary>
    internal Matrix3x2 PoseOf(in Particle particle)
    {
        float size = particle.Size * float.Lerp(1, Growth, Ease.OutQuad.At(particle.Age / particle.Life));
        var axis = Maths.Direction(particle.Rotation) * size;
        return Matrix3x2.Create(axis, new Vector2(-axis.Y, axis.X), particle.Position);
    }

    internal Color ColorOf(in Particle particle) =>
        particle.Color.WithAlpha(particle.Color.A * (1 - Maths.Fraction(FadeFrom, 1, particle.Age / particle.Life)));

    void Emit()
    {
        if (count == MostParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(4, count * 2));

        particles[count++] = new()
        {
            Position = Offset + Rng.Effects.InsideUnitCircle() * Area / 2,
            Velocity = Maths.Direction(Direction.Draw()) * Speed.Draw(),
            Life = MathF.Max(0.01f, Life.Draw()),
            Size = Size.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Color = Rng.Effects.Pick(Colors),
        };
    }

    internal struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
