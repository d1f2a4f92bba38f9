namespace Wallwright.Progression;

/// <summary>The stats of something that acts for a unit: the unit's own, with further modifiers on top.</summary>
public sealed class CharacterStatComponentAgent : CharacterStatComponent
{
    public List<ICustomHandleStat> customHandleStat = [];
    public CharacterStatComponent? parentCharacterStatComponent;

    /// <summary>Keeps an authored parent instead of taking the damage dealer's owner.</summary>
    public bool keepParentDefined;

    /// <summary>Set by a handler while it reads the plain values it works from.</summary>
    [Transient]
    public bool IsSkipCustomHandle { get; set; }

    public override IAlignmentProvider? alignmentProvider => Parent?.alignmentProvider;

    CharacterStatComponent? Parent => parentCharacterStatComponent.OrNull();

    protected override void OnWake() => Parent?.RegisterOnEndLife(RaiseEndLife);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Get<IDamager>() is not { } dealer)
        {
            Enabled = false;
            return;
        }

        if (Parent is null || !keepParentDefined)
            SetParent(dealer.GetOwner());
        dealer.SetOwner(this);
    }

    protected override void OnDestroyed() => Parent?.UnRegisterOnEndLife(RaiseEndLife);

    public void SetParent(CharacterStatComponent? parent)
    {
        if (parent == this || parent == parentCharacterStatComponent)
            return;

        Parent?.UnRegisterOnEndLife(RaiseEndLife);
        parentCharacterStatComponent = parent;
        Parent?.RegisterOnEndLife(RaiseEndLife);
    }

    public void RaiseEndLife() => ForceRaiseEndLife();

    /// <summary>An agent adds no behaviour to the projectiles of its unit.</summary>
    public void InjectBulletBehavior() { }

    public override void EventTriggered(ActionCanSub actionTrigger) => Parent?.EventTriggered(actionTrigger);

    public override float GetStatValue(StatType statType)
    {
        foreach (var handler in customHandleStat)
        {
            if (!IsSkipCustomHandle && handler.IsCustomHandle(statType))
                return handler.GetStatValue(statType, this);
        }

        float inherited = Parent?.GetStatValue(statType) ?? 0;
        if (!stats.TryGetValue(statType, out var own))
            return inherited;
        own.baseValue = inherited;
        return own.Value;
    }
}
