/*
 * Runs particles through the same enable, advance and clear cycle as ParticleEmitter, but as a
 * canvas graphic.
 */
namespace Wallwright.Engine;

/// <summary>Shows particles in a canvas, around its object's pivot.</summary>
public sealed class ParticleImage : Graphic
{
    public Particles Particles { get; init; } = new();

    protected override void OnEnabled() => Particles.Play();

    protected override void OnLateFrame() => Particles.Advance(Object);

    protected override void OnDisabled() => Particles.Clear();

    /// <summary>
    /// Pose and tint come from the caller; the tint multiplies each particle's faded colour.
    /// </summary>
    protected internal override void Draw(DrawList list, in Matrix3x2 pose, Color tint) =>
        Particles.Draw(list, pose, tint);
}
