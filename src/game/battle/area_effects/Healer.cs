namespace Wallwright.Battle;

/// <summary>The base of features that heal other units on a cooldown.</summary>
public abstract class Healer : AiFeature
{
    public int healAmount = 1;
    public float cooldown = 3;
    public SceneObject? healVisualPrefab;
    public float healVisualDuration = 1;
    public List<string> tags = [];

    protected float cooldownCounter { get; set; }
    protected bool IsReady => cooldownCounter >= cooldown;

    protected override void OnStart() => cooldownCounter = cooldown;

    protected override void OnFixedStep()
    {
        if (!IsReady)
            cooldownCounter += Clock.FixedStep;
    }

    /// <summary>The collider's unit, if it is hurt and one that this heals.</summary>
    protected DamageTaker? PatientOf(Collider other) =>
        tags.Allows(other) && other.TryGet<DamageTaker>(out var taker) && taker.currentHitpoints < taker.hitpoints
            ? taker
            : null;

    protected void Treat(DamageTaker patient)
    {
        patient.TakeHealing(charStatComponent, damageType, healAmount);
        healVisualPrefab?.Spawn(patient.Object).DestroyAfter(healVisualDuration);
    }
}
