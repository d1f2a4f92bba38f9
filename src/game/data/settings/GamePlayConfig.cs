/*
 * Holds plain drop settings without logic; rateDrop is limited to 0 through 1, and prefabItem may
 * be null.
 */
namespace Wallwright.Data;

/// <summary>When monsters drop a pick-up.</summary>
public sealed class GamePlayConfig : ConfigAsset
{
    [Within(0, 10_000)]
    public int numberEnemyMustDrop = 30;
    public SceneObject? prefabItem;

    [Within(0, 1_000_000)]
    public int abilityId;

    [Within(0, 1)]
    public float rateDrop;
}
