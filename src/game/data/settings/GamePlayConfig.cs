namespace Wallwright.Data;

/// <summary>When monsters drop a pick-up.</summary>
public sealed class GamePlayConfig : ConfigAsset
{
    public int numberEnemyMustDrop = 30;
    public SceneObject? prefabItem;
    public int abilityId;
    public float rateDrop;
}
