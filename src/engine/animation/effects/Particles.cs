namespace Wallwright.Engine;

/// <summary>The streams of one effect, drawn in order by a <see cref="ParticleEmitter"/> or a <see cref="ParticleImage"/>.</summary>
public sealed class Particles
{
    bool isEmitting;

    public List<ParticleStream> Streams { get; set; } = [];

    /// <summary>Moves on while game time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>Once the last particle is gone, the object goes back to the <see cref="EffectPool"/> or is destroyed.</summary>
    public bool RemoveWhenDone { get; set; }

    /// <summary>True while there are particles or more are to come.</summary>
    public bool IsAlive { get; private set; }
    public int Count => Streams.Sum(static stream => stream.Live.Length);

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        Clear();
        isEmitting = IsAlive = true;
    }

    /// <summary>Emits no more; the particles that there are live out their time.</summary>
    public void Stop() => isEmitting = false;

    public void Clear()
    {
        isEmitting = IsAlive = false;
        foreach (var stream in Streams)
            stream.Reset();
    }

    internal void Advance(SceneObject owner)
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        foreach (var stream in Streams)
        {
            stream.Advance(RealTime ? Clock.RealDelta : Clock.Delta, isEmitting);
            IsAlive |= !stream.Live.IsEmpty || (isEmitting && !stream.IsSpent);
        }

        if (!IsAlive && RemoveWhenDone)
            EffectPool.Despawn(owner);
    }

    internal void Draw(DrawList list, in Matrix3x2 pose, Color tint)
    {
        foreach (var stream in Streams)
        {
            if (stream.Sprite is not { } sprite)
                continue;

            var rect = Rect.Around(Vector2.Zero, sprite.Size / sprite.Size.X);
            foreach (ref readonly var particle in stream.Live)
                list.Sprite(sprite, rect, stream.PoseOf(particle) * pose, stream.ColorOf(particle) * tint);
        }
    }
}
