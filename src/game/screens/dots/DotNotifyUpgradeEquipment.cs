namespace Wallwright.Screens;

/// <summary>Shows while the player can afford a level of some equipment slot.</summary>
public sealed class DotNotifyUpgradeEquipment : DotNotify
{
    public EquipmentUpgradeConfigVariable upgradeConfigVariable = null!;

    public override void CheckNotify()
    {
        // The price depends on the levels held by the slot assets, which nothing may have loaded yet.
        foreach (var slot in upgradeConfigVariable.listEquipmentSlots)
            slot.LoadSavedLevel();

        canEnable = upgradeConfigVariable.CheckNotification();
        dotNotifyImage?.SetActive(canEnable);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        upgradeConfigVariable.AddListener(CheckNotify);
    }

    protected override void OnDisabled() => upgradeConfigVariable.RemoveListener(CheckNotify);
}
