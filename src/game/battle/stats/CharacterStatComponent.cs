namespace Wallwright.Battle;

/// <summary>What a unit is to the damage formula. Heroes, towers and the base are all <see cref="Player"/>.</summary>
public enum UnitType
{
    Player,
    Enemy,
    EnemyBoss,
}

/// <summary>A unit's live stats, built once from its sheet. A pooled unit keeps them, modifiers and all.</summary>
public class CharacterStatComponent : Component
{
    public StatSO? statSettings;
    public UnitType unitType;
    public bool raiseEventEndLife = true;
    public SerializableIAlignmentProvider alignment = new();
    public Action<StatType>? OnStatChanged;
    public Action? OnEndLife;

    public Dictionary<StatType, CharacterStat> stats { get; } = [];

    /// <summary>The modifiers that came through <see cref="AddStatModified"/>.</summary>
    public List<StatModifier> statModifiers { get; } = [];

    public virtual IAlignmentProvider? alignmentProvider => statSettings?.alignment.GetInterface();

    public UnitType GetUnitType() => unitType;

    /// <summary>0 for a stat that the unit lacks.</summary>
    public virtual float GetStatValue(StatType statType) => stats.TryGetValue(statType, out var stat) ? stat.Value : 0;

    public void CharacterStatInit()
    {
        if (statSettings == null)
            return;

        stats.Clear();
        foreach (var line in statSettings.listStats)
            stats[line.statType] = new(line.baseValue);
        SetAttackPower();
        alignment = statSettings.alignment;
    }

    /// <summary>Gives a unit of the player's what the meta game has earned it: power, levels and equipment.</summary>
    public void SetAttackPower()
    {
        if (unitType != UnitType.Player || statSettings == null)
            return;

        AddOwnFlat(StatType.damage, statSettings.GetDamages());
        AddOwnFlat(StatType.criticalRate, GameDatabase.Instance.gameSettingSO.BaseCritRate);
        if (statSettings.towerAbility is not { } hero)
            return;

        foreach (var line in statSettings.listStats)
        {
            if (line.statType != StatType.criticalRate)
                AddBuff(hero.GetAllStatModifier(line.statType));
        }
    }

    /// <summary>Unlike the form for one modifier, this creates a stat that the unit lacks.</summary>
    public virtual void AddBuff(IEnumerable<StatModifier> modifiers)
    {
        foreach (var mod in modifiers)
            Attach(mod);
    }

    public virtual void RemoveBuff(IEnumerable<StatModifier> modifiers)
    {
        foreach (var mod in modifiers)
        {
            stats.GetValueOrDefault(mod.statType)?.RemoveModifier(mod);
            RaiseStatChangedEvent(mod.statType);
        }
    }

    /// <summary>Clears one stat's modifiers or, for <see cref="StatType.none"/>, those of every stat.</summary>
    public virtual void RemoveAllBuff(StatType statType = StatType.none)
    {
        if (statType != StatType.none)
        {
            stats.GetValueOrDefault(statType)?.ClearAllModifiers();
            RaiseStatChangedEvent(statType);
            return;
        }

        foreach (var stat in stats.Values)
        {
            stat.ClearAllModifiers();
            RaiseStatChangedEvent(StatType.none);
        }
    }

    /// <summary>Ignored when the unit lacks the stat.</summary>
    public virtual void AddBuff(StatModifier modifier)
    {
        if (stats.ContainsKey(modifier.statType))
            Attach(modifier);
    }

    public virtual void RemoveBuff(StatModifier modifier) => Detach(modifier);

    public virtual void AddStatModRuntime(StatModifier mod) => Attach(mod);

    public virtual void RemoveStatModRuntime(StatModifier mod) => Detach(mod);

    /// <summary>Adds a modifier that can later be removed by its source.</summary>
    public void AddStatModified(StatModifier mod)
    {
        statModifiers.Add(mod);
        AddStatModRuntime(mod);
    }

    public void RemoveStatModified(StatModifier mod)
    {
        statModifiers.Remove(mod);
        RemoveStatModRuntime(mod);
    }

    public void RemoveStatModified(object source)
    {
        foreach (var mod in statModifiers.Where(held => ReferenceEquals(held.Source, source)).Reverse())
            RemoveStatModified(mod);
    }

    public void RaiseStatChangedEvent(StatType statType) => OnStatChanged?.Invoke(statType);

    public virtual void RegisterOnEndLife(Action action)
    {
        if (!raiseEventEndLife)
            return;

        OnEndLife -= action;
        OnEndLife += action;
    }

    public virtual void UnRegisterOnEndLife(Action action)
    {
        if (raiseEventEndLife)
            OnEndLife -= action;
    }

    public void ForceRaiseEndLife() => OnEndLife?.Invoke();

    /// <summary>Lets a derived class react to what happens to the unit.</summary>
    public virtual void EventTriggered(ActionCanSub actionTrigger) { }

    protected override void OnWake()
    {
        CharacterStatInit();
        foreach (var damager in Object.GetAllInChildren<IDamager>())
            damager.SetOwner(this);
    }

    protected override void OnDisabled()
    {
        if (raiseEventEndLife)
            OnEndLife?.Invoke();
        OnEndLife = null;
    }

    void AddOwnFlat(StatType statType, float value) => AddStatModRuntime(new(value, StatModType.Flat, statType, this));

    void Attach(StatModifier mod)
    {
        if (!stats.TryGetValue(mod.statType, out var stat))
            stats[mod.statType] = stat = new();
        stat.AddModifier(mod);
        RaiseStatChangedEvent(mod.statType);
    }

    void Detach(StatModifier mod)
    {
        if (!stats.TryGetValue(mod.statType, out var stat))
            return;

        stat.RemoveModifier(mod);
        RaiseStatChangedEvent(mod.statType);
    }
}
