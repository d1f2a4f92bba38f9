namespace Wallwright.Battle;

/// <summary>The hit points of a monster, a boss or the base, with their display and the unit's death.</summary>
public sealed class DamageTaker : Component
{
    const float DeathSeconds = 0.5f;

    public CharacterStatComponent? characterStatComponent;
    public StatusEffectManager? statusEffectManager;
    public int hitpoints = 1;

    [Transient]
    public int currentHitpoints;
    public float damageDisplayTime = 0.2f;

    /// <summary>Scaled to the hit points that are left, unless it holds a <see cref="MultiLayerHP"/>.</summary>
    public SceneObject? healthBar;
    public WorldText? hpNumber;

    /// <summary>Sends "OnDamage" to the unit's components for every hit that it survives.</summary>
    public bool isTrigger;
    public SoundClip? dieSfx;

    /// <summary>Where damage numbers appear, if not on the unit itself.</summary>
    public SceneObject? overrideTransform;
    public Animator? anim;
    public SceneObject? mainBody;

    /// <summary>Set on monsters only: it makes the unit count as alive in the wave and names its pool.</summary>
    public MonsterItemVariable? monsterVariable;
    public PathAgent? pathAI;
    public SerializableIAlignmentProvider alignmentDefender = new();

    /// <summary>Called once, when the death has played out, and then forgotten.</summary>
    public Action? OnDeadCallback;

    SpriteRenderer? sprite;
    MultiLayerHP? layeredBar;
    float originHealthBarWidth;
    Color? colorBeforeFlash;
    float flashTime;
    long flashStep;
    Routine? death;
    bool _dead;
    bool saidGone;

    public bool isDying { get; private set; }

    [Transient]
    public bool IsDead
    {
        get => _dead;
        set
        {
            _dead = value;
            if (!value)
                return;

            var listeners = OnDeadCallback;
            OnDeadCallback = null;
            listeners?.Invoke();
        }
    }

    SceneObject Body => mainBody ?? Object;

    Vector2 NumberPosition => (overrideTransform ?? Object).Position;

    /// <summary>
    /// The battle's number layout and the look for a key, which keep numbers apart. Null when the battle hides its
    /// numbers, or has no layout, which leaves them to the battle controller.
    /// </summary>
    static (Vuvedi.FeatureManager.DamageTextManager, FloatingNumber)? NumbersOfBattle(string key)
    {
        var controller = Vexa.GameController.Instance.OrNull();
        if (controller?.damageTextManager.OrNull() is not { } numbers)
            return null;
        if (GameDatabase.Instance.gameSettingSO.hideDamageText)
            return null;

        var template =
            key == Constants.TextDamage_Monster_Critical ? controller.critDmgTextPrefab : controller.dmgTextPrefab;
        return template.Exists() ? (numbers, template) : null;
    }

    public void TakeDamage(DamageResult dmgResult)
    {
        float amount = dmgResult.damageAmount;
        if (amount <= 0 || IsRunning)
        {
            ChangeHitPoints(amount);
            ShowTextDamage(dmgResult);
            UpdateMultiLayerHP(MathF.Round(amount)); // Or the fractions add up, and the bar ends before the boss.
        }

        statusEffectManager?.TriggerOnHpChange(currentHitpoints, hitpoints);
    }

    public void UpdateHitPoints(int hp)
    {
        hitpoints = currentHitpoints = hp;
        UpdateHealthBar();
    }

    public void Die()
    {
        if (isDying)
            return;

        isDying = true;
        if (alignmentDefender.GetInterface() is { } side && side.IsAlta(side))
            EventManager.TriggerEvent("Defeat");
        else
            death = StartRoutine(PlayDeath());
    }

    /// <summary>Starts a new life.</summary>
    public void ResetStatus()
    {
        SetTangible(true);
        isDying = false;
        _dead = false;
        currentHitpoints = hitpoints;
    }

    public void UpdateHealthBar()
    {
        hpNumber?.SetNumber(currentHitpoints);
        if (layeredBar != null)
        {
            if (currentHitpoints == hitpoints)
                layeredBar.SetHp(currentHitpoints);
        }
        else if (healthBar != null)
        {
            float width = originHealthBarWidth * currentHitpoints / Math.Max(hitpoints, 1);
            healthBar.LocalScale = healthBar.LocalScale with { X = width };
        }
    }

    public void UpdateMultiLayerHP(float damage) => layeredBar?.TakeDamage(damage);

    public void ShowTextDamage(DamageResult damage, string key = "default")
    {
        string look = damage.isCritical ? Constants.TextDamage_Monster_Critical : key;
        if (damage.damageAmount <= 0)
            ShowText(Texts.Get("Battle/Miss"), look);
        else if (NumbersOfBattle(look) is var (numbers, template))
            numbers.ShowHit(template, Object, NumberPosition, damage.damageAmount);
        else
            ShowText(ShortNumber.Text(damage.damageAmount), look);
    }

    public void ShowText(string text, string key)
    {
        if (NumbersOfBattle(key) is var (numbers, template))
            numbers.ShowWord(template, Object, NumberPosition, text);
        else
            Vexa.GameController.Instance.OrNull()?.ShowTextDamage(text, overrideTransform ?? Object, key);
    }

    protected override void OnWake()
    {
        sprite = Object.GetInChildren<SpriteRenderer>();
        pathAI ??= Object.GetInParents<PathAgent>();
        characterStatComponent ??= Object.GetInParents<CharacterStatComponent>();
        statusEffectManager ??= Object.GetInParents<StatusEffectManager>();
        mainBody ??= Object;

        // The spawner sets the hit points before the start step, so the bar is measured here.
        originHealthBarWidth = healthBar?.LocalScale.X ?? 0;
        layeredBar = healthBar?.GetInChildren<MultiLayerHP>();
        currentHitpoints = hitpoints;
        hpNumber?.SetNumber(currentHitpoints);
    }

    protected override void OnEnabled()
    {
        saidGone = false;
        ResetStatus();
        if (monsterVariable != null)
            SpawnMonsterManager.Register(Body);
    }

    protected override void OnDisabled()
    {
        SayGone();
        death?.Stop();
        EndFlash();
    }

    protected override void OnDestroyed() => SayGone();

    /// <summary>A unit leaves the field once a life, whether it goes to its pool or is destroyed outright.</summary>
    void SayGone()
    {
        if (saidGone)
            return;

        saidGone = true;
        EventManager.TriggerEvent("UnitDie", Object);
    }

    void ChangeHitPoints(float amount)
    {
        double left = currentHitpoints - Math.Round((double)amount);
        currentHitpoints = (int)Math.Clamp(left, 0, Math.Max(hitpoints, 0));
        UpdateHealthBar();
        if (amount <= 0)
            return;

        if (currentHitpoints == 0)
        {
            Die();
            return;
        }

        if (sprite != null && colorBeforeFlash == null)
            StartFlash(sprite.Color);
        if (isTrigger)
            Object.Send("OnDamage");
    }

    /// <summary>
    /// The flash darkens the figure and back again, a fixed step at a time. It is stepped here rather than in a
    /// routine, which every hit of a crowd would make anew.
    /// </summary>
    void StartFlash(Color color)
    {
        colorBeforeFlash = color;
        (flashTime, flashStep) = (0, Clock.StepCount);
        ShowFlash();
    }

    protected override void OnFixedStep()
    {
        if (colorBeforeFlash == null || Clock.StepCount <= flashStep)
            return;

        flashTime += Clock.FixedStep;
        flashStep = Clock.StepCount;
        ShowFlash();
    }

    void ShowFlash()
    {
        if (sprite == null || colorBeforeFlash is not { } color)
            return;

        if (flashTime < damageDisplayTime)
            sprite.Color = Color.Lerp(color, Color.Black, Maths.PingPong(flashTime, damageDisplayTime / 2));
        else
            EndFlash();
    }

    void EndFlash()
    {
        if (sprite != null && colorBeforeFlash is { } color)
            sprite.Color = color;
        colorBeforeFlash = null;
    }

    IEnumerator<Wait> PlayDeath()
    {
        if (dieSfx != null)
            AudioManagerTD.instance.OrNull()?.PlayDie(dieSfx);
        SetTangible(false);
        if (anim is { HasClips: true })
        {
            anim.SetTrigger("die");
            yield return Wait.Seconds(DeathSeconds);
        }

        if (monsterVariable != null)
            SpawnMonsterManager.UnRegister(Body);
        EventManager.TriggerEvent("UnitKilled", Object);
        IsDead = true;
        if (monsterVariable != null)
            ObjectPoolManager.Instance.ReturnGameObjectToPool(Body, monsterVariable.Value.prefabTag);
    }

    void SetTangible(bool tangible)
    {
        pathAI?.CanMove = tangible;
        using var _ = Scratch<Collider>.Borrow(out var colliders);
        Object.CollectInChildren(colliders, includeInactive: true);
        foreach (var collider in colliders)
            collider.Enabled = tangible;
    }
}
