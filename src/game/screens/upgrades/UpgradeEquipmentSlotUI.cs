namespace Vuvedi.Equipment;

/// <summary>A slot kind was chosen in the upgrade panel.</summary>
public readonly record struct SelectUpgradeEquipedSlot(
    CharacterEquipmentSlot? categoryItem,
    UpgradeEquipmentSlotUI slotUI
);

/// <summary>A slot kind's button in the upgrade panel, with a dot while its next level is affordable.</summary>
public sealed class UpgradeEquipmentSlotUI : Component, IListener<SelectUpgradeEquipedSlot>
{
    public CharacterEquipmentSlot characterEquipmentSlot = null!;
    public EquipmentUpgradeConfigVariable upgradeConfig = null!;
    public Label txtLevel = null!;
    public Image imgSelected = null!;
    public Image dotNoti = null!;

    bool isSelected;

    public bool CheckNoti()
    {
        bool affordable = upgradeConfig.CanAffordNextLevel(characterEquipmentSlot);
        SetNoti(affordable);
        return affordable;
    }

    public void SetNoti(bool enable) => dotNoti.Object.SetActive(enable);

    public void UpdateLevelText() => txtLevel.Text = $"{characterEquipmentSlot.level}";

    public void EnableSelected(bool enable)
    {
        isSelected = enable;
        imgSelected.Object.SetActive(enable);
    }

    public void Select() => Bus.Raise(new SelectUpgradeEquipedSlot(characterEquipmentSlot, this));

    public void OnEvent(SelectUpgradeEquipedSlot message) =>
        EnableSelected(message.categoryItem?.ID == characterEquipmentSlot.ID);

    protected override void OnEnabled()
    {
        Bus.Listen<SelectUpgradeEquipedSlot>(this);
        characterEquipmentSlot.LoadSavedLevel();
        UpdateLevelText();
    }

    // The panel has made its first choice by now, which must not be wiped.
    protected override void OnStart() => EnableSelected(isSelected);

    protected override void OnDisabled() => Bus.StopListening<SelectUpgradeEquipedSlot>(this);
}
