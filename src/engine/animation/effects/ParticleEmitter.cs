/*
 * Ties a set of particle streams to a component's life: enabling restarts them, each late frame
 * advances them, and disabling clears them.
 */
namespace Wallwright.Engine;

/// <summary>Shows particles in the world.</summary>
public sealed class ParticleEmitter : Renderer
{
    public ParticleEmitter() => SortingLayer = SortingLayers.Effects;

    public Particles Particles { get; init; } = new();

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Color { get; set; } = Color.White;

    protected override void OnEnabled() => Particles.Play();

    /// <summary>
    /// Advance needs the object to despawn it once the particles are spent, if RemoveWhenDone is
    /// set.
    /// </summary>
    protected override void OnLateFrame() => Particles.Advance(Object);

    protected override void OnDisabled() => Particles.Clear();

    protected internal override void Draw(DrawList list) => Particles.Draw(list, DrawPose, Color);
}
