namespace Wallwright.Battle;

/// <summary>Plain health, which only an opposing side, or no side at all, can lower.</summary>
public sealed class HealthRecord
{
    public SerializableIAlignmentProvider alignment = new();

    public event Action? Died;

    public float MaxHealth { get; set; }
    public float CurrentHealth { get; set; }
    public bool isDead => CurrentHealth <= 0;

    public void Init() => CurrentHealth = MaxHealth;

    public void TakeDamage(float amount, IAlignmentProvider? attacker)
    {
        if (isDead || attacker?.CanHarm(alignment.GetInterface()) == false)
            return;

        CurrentHealth = Math.Max(CurrentHealth - amount, 0);
        if (isDead)
            Died?.Invoke();
    }
}
