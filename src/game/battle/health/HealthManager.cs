/*
 * Puts a unit's rules and events around a HealthRecord, which holds the numbers. Init must come
 * first, as it ties the record to a stat sheet and fills it. Damage passes the immunity check,
 * then the record, whose Died event comes back through OnRecordDied to raise died and then
 * removed.
 */
namespace Wallwright.Battle;

/// <summary>Health whose maximum follows the unit's stats, for units that have no <see cref="DamageTaker"/>.</summary>
public class HealthManager : Component
{
    public ImmortalManager? immortalManager;
    public FlickerManager? flickerManager;
    public FeedbackPlayer? fbRecover;
    public SceneObject? textRecoverPos;
    public HealthRecord configuration = new();

    CharacterStatComponent? _characterStats;

    public event Action<DamageResult>? hit;
    public event Action<HealthManager>? removed;
    public event Action<HealthManager>? died;
    public event Action<Vector2>? hitVisualized;

    public bool CanTakeDamage { get; set; } = true;
    public float MaxHp => configuration.MaxHealth;
    public bool isDead => configuration.isDead;
    public virtual Vector2 position => Object.Position;

    public void Init(CharacterStatComponent characterStats)
    {
        // Leaving the previous sheet first lets a unit be initialised again without following two
        // sheets.
        StopListening();
        _characterStats = characterStats;
        configuration.alignment = characterStats.alignment;
        // The maximum must be set before the record's Init, which copies it into the current
        // health.
        SetMaxHp(characterStats.GetStatValue(StatType.maxHp));
        configuration.Init();
        configuration.Died -= OnRecordDied;
        configuration.Died += OnRecordDied;
        characterStats.OnStatChanged += OnStatsChanged;
    }

    public void SetMaxHp(float maxHp) => configuration.MaxHealth = maxHp;

    public void ChangeHp(float amountChange)
    {
        float health = Math.Min(configuration.CurrentHealth + amountChange, MaxHp);
        // Feedback plays only if health really rises, so healing at full health is silent.
        if (health > configuration.CurrentHealth)
            fbRecover?.Play();
        configuration.CurrentHealth = health;
    }

    public virtual void TakeDamage(
        float damageValue,
        Vector2 damagePoint,
        IAlignmentProvider? alignment,
        DamageResult damageResult
    )
    {
        if (immortalManager != null)
        {
            // A blocked hit ends here: no health is lost and no event is raised.
            if (immortalManager.notHit || immortalManager.shield)
                return;

            immortalManager.TriggerCountDownNotHit();
            flickerManager?.TriggerFlicker(immortalManager.CountDownNotHit);
        }

        configuration.TakeDamage(damageValue, alignment);
        // On a lethal hit, died and removed have already been raised by the time listeners get
        // this.
        hit?.Invoke(damageResult);
        if (!damageResult.isDamageOverTime)
            hitVisualized?.Invoke(damagePoint);
    }

    /// <summary>
    /// Passing no attacker skips the record's side check, and calling the record directly skips
    /// immunity.
    /// </summary>
    public virtual void Kill() => configuration.TakeDamage(configuration.CurrentHealth, null);

    public virtual void Remove()
    {
        // Setting health directly does not raise the record's Died, so a plain removal reports
        // removed but not died.
        configuration.CurrentHealth = 0;
        OnRemoved();
    }

    public void OnRemoved() => removed?.Invoke(this);

    public void OnDeath() => died?.Invoke(this);

    protected override void OnDisabled() => StopListening();

    void StopListening() => _characterStats?.OnStatChanged -= OnStatsChanged;

    void OnRecordDied()
    {
        OnDeath();
        Remove();
    }

    void OnStatsChanged(StatType statType)
    {
        if (statType != StatType.maxHp || _characterStats == null)
            return;

        float before = MaxHp;
        SetMaxHp(MathF.Truncate(_characterStats.GetStatValue(StatType.maxHp)));
        // Current health moves by the same amount as the maximum: at 40 of 100, a new maximum of
        // 150 gives 90.
        ChangeHp(MaxHp - before);
    }
}
