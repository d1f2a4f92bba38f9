namespace Wallwright.Battle;

/// <summary>Acts on all around a projectile when that is destroyed, unless it goes with its scene.</summary>
public abstract class Detonation : Component
{
    public float radius = 1;
    public SoundClip? sfx;
    public List<string> tags = [];

    bool isQuitting;

    protected override void OnEnabled() => EventManager.StartListening("SceneQuit", SceneQuit);

    protected override void OnDisabled() => EventManager.StopListening("SceneQuit", SceneQuit);

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDestroyed()
    {
        // What is fired between "SceneQuit" and the load has not heard the event.
        if (isQuitting || World.IsLoading)
            return;

        using var _ = Scratch<Collider>.Borrow(out var found);
        Physics.InCircle(Object.Position, radius, found);
        foreach (var collider in found)
        {
            if (tags.Allows(collider))
                Affect(collider.Object);
        }
        ShowBlast();
        UnitSounds.Play(sfx);
    }

    protected abstract void Affect(SceneObject unit);

    protected abstract void ShowBlast();

    protected void Show(SceneObject? blast, float seconds)
    {
        if (blast != null)
            EffectPool.Despawn(EffectPool.Spawn(blast, Object.Position, Object.Rotation), seconds);
    }

    void SceneQuit(SceneObject? obj, string? param) => isQuitting = true;
}
