namespace Wallwright.Battle;

/// <summary>Puts an effect on its own unit for every hit that leaves it at or below a share of its health.</summary>
public sealed class HPThresholdWatcher : Component
{
    public CharacterStatComponent? owner;
    public DamageTaker? damageTaker;
    public StatusEffectManager target = null!;
    public float threshold = 0.3f;
    public Signal onBelowThreshold = new();
    public StatusEffectItem effectSO = null!;

    protected override void OnStart()
    {
        owner ??= Object.GetInParents<CharacterStatComponent>();
        damageTaker ??= Object.GetInChildren<DamageTaker>();
        target.OnHPChanged += Check;
    }

    protected override void OnDestroyed() => target.OnHPChanged -= Check;

    void Check(float current, float full)
    {
        if (damageTaker == null || current / full > threshold)
            return;

        target.ApplyEffect(effectSO, owner, damageTaker);
        onBelowThreshold.Raise();
    }
}
