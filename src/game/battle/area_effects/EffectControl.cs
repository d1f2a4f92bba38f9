/*
 * Keeps a list of running effects, each with its modifiers, their times of expiry and the handler
 * that applies it to the unit's components. AddEffect starts an effect or adds a modifier to a
 * running one, and OnFixedStep drops what has expired and ends effects that have no modifier left.
 * The two removal methods only mark modifiers as expired, so undoing goes through End, from the
 * fixed step or from OnDisabled. Handlers hear of each change through Tell.
 */
namespace Wallwright.Battle;

/// <summary>A unit's named, timed effects. Each runs for as long as any of its modifiers does.</summary>
public sealed class EffectControl : Component
{
    public const string StunEffect = "Stun";
    public const string SpeedEffect = "Speed";

    const float Constant = float.MaxValue;

    public enum EffectTrigger
    {
        Added,
        NewModifier,
        ModifierExpired,
        Removed,
    }

    sealed class EffectDescriptor(string name, Action<EffectTrigger, EffectDescriptor> handler)
    {
        public readonly string name = name;

        /// <summary>Each running modifier with the game time at which it expires.</summary>
        public readonly OrderedDictionary<float, float> effects = [];
        public SceneObject? fx;

        public void Tell(EffectTrigger trigger) => handler(trigger, this);
    }

    readonly List<EffectDescriptor> effectList = [];
    float baseSpeed;

    protected override void OnFixedStep()
    {
        for (var i = 0; i < effectList.Count; i++)
        {
            var effect = effectList[i];
            DropExpiredModifiers(effect);
            if (effect.effects.Count > 0)
                continue;

            // The entry leaves the list before its handler hears of the end. The index steps back
            // because the next effect moves into this slot.
            effectList.RemoveAt(i--);
            End(effect);
        }
    }

    /// <summary>Undoes everything, or a monster pooled while stunned would come back frozen.</summary>
    protected override void OnDisabled()
    {
        foreach (var effect in effectList)
            End(effect);
        effectList.Clear();
    }

    /// <summary>A modifier that is already running keeps its time of expiry.</summary>
    public void AddEffect(string effectName, float modifier, float duration, SceneObject? fxPrefab)
    {
        var expiry = duration == Constant ? Constant : Clock.Time + duration;
        if (Find(effectName) is { } running)
        {
            // The modifier is the key, so equal ones neither stack nor prolong each other. A Speed
            // of -0.5 added at time 10 for 3 seconds ends at 13, even if it is added again at 12;
            // a -0.2 added at 12 runs beside it until 15.
            running.effects.TryAdd(modifier, expiry);
            running.Tell(EffectTrigger.NewModifier);
            return;
        }
        if (HandlerOf(effectName) is not { } handler)
        {
            Log.Error($"Unknown effect - {effectName}");
            return;
        }

        EffectDescriptor effect = new(effectName, handler)
        {
            fx = fxPrefab?.Spawn(Object),
            effects = { [modifier] = expiry },
        };
        effectList.Add(effect);
        effect.Tell(EffectTrigger.Added);
    }

    public void AddConstantEffect(string effectName, float modifier, SceneObject? fxPrefab) =>
        AddEffect(effectName, modifier, Constant, fxPrefab);

    /// <summary>Ends the effect at the next fixed step. False if it was not running.</summary>
    public bool RemoveEffects(string effectName)
    {
        if (Find(effectName) is not { } effect)
            return false;

        // This lies below any game time, so the next step drops all these modifiers. Until then
        // HasActiveEffect still says true.
        for (var i = 0; i < effect.effects.Count; i++)
            effect.effects.SetAt(i, float.MinValue);
        return true;
    }

    /// <summary>Ends one constant modifier at the next fixed step. False if there is none such.</summary>
    public bool RemoveConstantEffect(string effectName, float modifier)
    {
        // A missing modifier reads as 0, which is not Constant, so missing and timed modifiers
        // both give false.
        if (Find(effectName) is not { } effect || effect.effects.GetValueOrDefault(modifier) != Constant)
            return false;

        effect.effects[modifier] = float.MinValue;
        return true;
    }

    public bool HasActiveEffect(string effectName) => Find(effectName) != null;

    static void DropExpiredModifiers(EffectDescriptor effect)
    {
        for (var i = 0; i < effect.effects.Count; i++)
        {
            if (effect.effects.GetAt(i).Value >= Clock.Time)
                continue;

            // Removed before the handler is told, because Speed works from the modifiers still
            // present.
            effect.effects.RemoveAt(i--);
            effect.Tell(EffectTrigger.ModifierExpired);
        }
    }

    static void End(EffectDescriptor effect)
    {
        // Emptied first, since OnDisabled can end an effect whose modifiers still run, and Speed
        // would apply them again instead of restoring the base speed.
        effect.effects.Clear();
        effect.Tell(EffectTrigger.Removed);
        effect.fx.OrNull()?.Destroy();
    }

    EffectDescriptor? Find(string effectName) => effectList.Find(effect => effect.name == effectName);

    Action<EffectTrigger, EffectDescriptor>? HandlerOf(string effectName) =>
        effectName switch
        {
            StunEffect => Stun,
            SpeedEffect => Speed,
            _ => null,
        };

    void Stun(EffectTrigger trigger, EffectDescriptor effect)
    {
        if (trigger is not (EffectTrigger.Added or EffectTrigger.Removed))
            return;

        var isFree = trigger == EffectTrigger.Removed;
        Get<AiBehavior>()?.Enabled = isFree;
        Get<NavAgent>()?.Enabled = isFree;
        if (!TryGet<PathAgent>(out var agent))
            return;

        agent.Enabled = isFree;
        // A unit that is dying when its stun ends must not start to move again. One without a
        // DamageTaker counts as not dying.
        agent.CanMove = isFree && Get<DamageTaker>() is not { isDying: true };
    }

    void Speed(EffectTrigger trigger, EffectDescriptor effect)
    {
        if (!TryGet<NavAgent>(out var agent))
            return;

        // Read only at the start, while no modifier is applied; later changes are worked out from
        // it afresh, so they do not pile up. From a speed of 2, modifiers -0.5 and 0.2 give 2 *
        // 0.5 * 1.2 = 1.2, and 2.4 once the first expires.
        if (trigger == EffectTrigger.Added)
            baseSpeed = agent.speed;
        agent.speed = baseSpeed;
        foreach (var (modifier, _) in effect.effects)
            agent.speed *= 1 + modifier;
    }
}
