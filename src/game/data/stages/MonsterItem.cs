using Vexa.DataModels;

namespace Wallwright.Data;

/// <summary>A type of monster.</summary>
public sealed class MonsterItem : Item
{
    [Within(0, 1_000_000)]
    public int id;
    public string name = "";
    public string type = "";

    [Within(0, 10_000)]
    public int amount;
    public SceneObject? monsterPrefab;
    public Sprite? icon;
    public PrefabTag prefabTag;
    public StatSO? statSO;

    /// <summary>The rigged figure.</summary>
    public Sprite? skeletonAsset;

    /// <summary>The side of the figure's box in the battle, in cells; its body and the area that a tap hits follow it.</summary>
    [Within(0.25, 4)]
    public float size = 1;

    public MonsterItem() { }

    public MonsterItem(string type, int amount) => (this.type, this.amount) = (type, amount);

    public MonsterItem(int id, string type, int amount)
        : this(type, amount) => this.id = id;
}
