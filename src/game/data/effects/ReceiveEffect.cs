/*
 * Keeps the effect instances of one unit. Applying an effect tries the cheapest way first: wake a
 * stopped instance, leave an active singleton alone, stack onto an existing instance, and only
 * then clone the controller into a new one. An effect that stops by itself gets a routine that
 * ends it and marks it inactive, ready for reuse. Death and disabling go through OnDisabled of the
 * controllers instead.
 */
namespace Wallwright.Data;

/// <summary>Puts effects on its unit, stacks or reuses them, and stops them when the unit dies.</summary>
public sealed class ReceiveEffect : Component
{
    [Transient]
    public List<EffectInstance> effectInstances = [];

    /// <summary>The stats that effects work on; the object's own when left empty.</summary>
    public CharacterStatComponent? target;

    HealthManager? _healthManager;

    public void ApplyEffect(EffectItem effect, CharacterStatComponent? source = null)
    {
        LoadTargetComp();
        // A unit that has no health manager, is dead or has no stats ignores the effect.
        if (_healthManager is not { isDead: false } || target == null)
            return;

        // An effect without a source counts as coming from the unit itself.
        source ??= LogicUtils.GetCompStats(Object);
        var instances = effectInstances.FindAll(instance => instance.effectItem == effect);
        // Looks only at the oldest instance of this effect. Reuse skips InitEffect, so no second
        // feedback player is created.
        if (instances is [{ active: false } stopped, ..])
        {
            Activate(stopped, source, target);
            return;
        }

        if (effect.singleton && instances.Count > 0)
            return;
        // The first instance that accepts the application ends the search.
        if (instances.Exists(instance => instance.effectController.DoStack(instance, source, target)))
            return;

        EffectInstance added = new(effect.effectController.Clone(), effect);
        effectInstances.Add(added);
        // Has to come before Activate, which plays the feedback that is set up here.
        added.effectController.InitEffect(this, effect);
        Activate(added, source, target);
    }

    public void LoadTargetComp() => target ??= LogicUtils.GetCompStats(Object);

    public void StopAllEffect()
    {
        // Goes backwards, so that an entry removed during the call would not make the loop skip
        // another.
        for (int i = effectInstances.Count - 1; i >= 0; i--)
            effectInstances[i].effectController.OnDisabled();
    }

    protected override void OnWake()
    {
        _healthManager = Get<HealthManager>();
        _healthManager?.died += OnDied;
    }

    protected override void OnDisabled() => StopAllEffect();

    protected override void OnDestroyed()
    {
        _healthManager?.died -= OnDied;
        for (int i = effectInstances.Count - 1; i >= 0; i--)
            effectInstances[i].effectController.OnDestroy();
    }

    void OnDied(HealthManager health) => StopAllEffect();

    void Activate(EffectInstance instance, CharacterStatComponent? source, CharacterStatComponent stats)
    {
        instance.active = true;
        instance.effectController.ApplyEffectBehaviour(source, stats);
        if (instance.effectItem.autoStop)
            StartRoutine(StopWhenExpired(instance));
    }

    static IEnumerator<Wait> StopWhenExpired(EffectInstance instance)
    {
        // With a duration of 0 the routine does not wait and stops the effect at its first step.
        if (instance.effectItem.durationExists > 0)
            yield return Wait.Seconds(instance.effectItem.durationExists);
        instance.effectController.StopBehavior();
        instance.active = false;
    }
}

/// <summary>One application of an effect. A stopped one waits to be reused.</summary>
public sealed record EffectInstance(IEffectController effectController, EffectItem effectItem)
{
    public bool active;
}
