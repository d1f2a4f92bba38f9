namespace Wallwright.Data;

/// <summary>The monsters that enter together, and their boss if they have one.</summary>
public sealed class Wave
{
    /// <summary>Counts from 0.</summary>
    [Within(0, 10_000)]
    public int Id = -1;
    public List<MonsterWave> Monsters = [];

    [Within(0, 1_000_000_000)]
    public int TargetExp;

    [Within(0, 60)]
    public float SpawnInterval;
    public bool IsBoss;

    /// <summary>The name of the boss's asset, which is also its pool key.</summary>
    public string BossId = "";

    [Within(0, 1_000_000_000)]
    public float BossHealth;

    [Within(0, 1_000_000_000)]
    public float BossDamage;

    public Wave() { }

    public Wave(int id) => Id = id;

    public int GetMonsterCount() => Monsters.Sum(group => group.Amount);
}
