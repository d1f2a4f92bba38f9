namespace Wallwright.Screens;

/// <summary>Stands for all there is to do in the inventory, which is what the upgrade dot says.</summary>
public sealed class DotNotifyInventory : DotNotify
{
    public DotNotifyUpgradeEquipment dotNotifyUpgradeEquipment = null!;

    public override void CheckNotify()
    {
        dotNotifyUpgradeEquipment.CheckNotify();
        canEnable = dotNotifyUpgradeEquipment.canEnable;
    }
}
