namespace Wallwright.Data;

/// <summary>A monster type as stages and spawners share it.</summary>
public sealed class MonsterItemVariable : Variable<MonsterItem>
{
    /// <summary>The health of every monster of this type on the current stage.</summary>
    [Within(0, 1_000_000_000)]
    public float hpInWave;

    [Transient]
    public Dictionary<int, CharacterStat> stats = [];

    public void SetHpInWave(float hp) => hpInWave = hp;
}

public sealed class MonsterItemEvent : EventAsset<MonsterItem>;
