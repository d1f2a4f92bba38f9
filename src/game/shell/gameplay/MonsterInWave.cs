namespace Vexa.SubSystem;

/// <summary>How many of one monster a wave holds, and how many of them have entered.</summary>
public sealed class MonsterInWave
{
    public DataModels.Monster? monsterData;
    public int currentInWave;
    public int numberInWave;

    public MonsterInWave() { }

    public MonsterInWave(DataModels.Monster monster) => monsterData = monster;
}
