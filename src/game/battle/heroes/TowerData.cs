namespace Wallwright.Battle;

/// <summary>One hero in a battle's roster.</summary>
public sealed class TowerData : BaseGameData
{
    public string heroID = "";
    public Sprite? icon;
    public SceneObject towerPrefab = null!;

    /// <summary>Copies of the hero that are still to be built.</summary>
    [Within(0, 10_000)]
    public int stack;
}

/// <summary>The heroes that a battle can build.</summary>
public sealed class StageTower
{
    public List<TowerData> towerDatas = [];
}
