namespace Wallwright.Data;

/// <summary>The monsters of one type in a wave.</summary>
public sealed class MonsterWave
{
    /// <summary>The pool key of a hand-made group.</summary>
    public string MonsterId = "";

    /// <summary>The type of a generated group.</summary>
    public MonsterItemVariable? monsterVariable;

    [Within(0, 10_000)]
    public int Amount;

    [Within(0, 1_000_000_000)]
    public float Health;

    [Within(0, 1_000_000_000)]
    public float AttackDamage;

    [Within(0, 3600)]
    public float DelaySpawn;

    [Within(0, 600)]
    public float SpawnInterval;

    /// <summary>The spread of the spawn point to either side; the generated groups take -3.2 to 3.2.</summary>
    [Within(-100, 100)]
    public float MinDistance;

    [Within(-100, 100)]
    public float MaxDistance;

    public MonsterWave() { }

    public MonsterWave(MonsterItemVariable monster, int amount)
    {
        (monsterVariable, Amount) = (monster, amount);
        (SpawnInterval, MinDistance, MaxDistance) = (0.1f, -3.2f, 3.2f);
    }

    public MonsterWave(string monsterId, int amount, float hp, float atk, float delay, float interval)
    {
        (MonsterId, Amount) = (monsterId, amount);
        (Health, AttackDamage, DelaySpawn, SpawnInterval) = (hp, atk, delay, interval);
    }
}
