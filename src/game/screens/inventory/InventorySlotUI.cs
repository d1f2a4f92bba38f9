namespace Vuvedi.UI;

/// <summary>A cell of an inventory list. Every display in it that can show the slot does.</summary>
public class InventorySlotUI : Component, IListCell<SlotInventory>
{
    public SlotInventoryVariable? slotSelectVariable;
    public SlotInventoryVariable? baseItemSelectVariable;
    public SceneObject? content;
    public List<Image> icons = [];
    public Label? levelText;
    public Label? levelMerge;
    public Label? quantityText;
    public SceneObject? equipped;
    public Image? imgEmpty;
    public EquipmentUIShow? equipmentUIShow;
    public bool mergeMode;
    public SceneObject? objNotice;
    public SceneObject? objNewText;
    public Image? iconSlotType;
    public VisualStates? stateMachine;
    public string highlightTrigger = "";
    public string disableTrigger = "";
    public string selectedTrigger = "";

    IShowItemInfoUI[] _showItemInfoUI = [];
    bool _isInit;
    IValidateInvSlotState? _validateSlotState;

    public SlotInventory? Data { get; private set; }

    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        _showItemInfoUI = [.. Object.GetAllInChildren<IShowItemInfoUI>(includeInactive: true)];
        UpdateView(showNotice: false);
    }

    public virtual void SetData(SlotInventory slot)
    {
        Init();
        Data = slot;
        foreach (var display in _showItemInfoUI)
        {
            if (display.IsCanShowItem(slot))
                display.setData(slot);
            else
                display.Hide();
        }

        objNewText?.SetActive(slot.dataExtend is ItemInstance { isNew: true });
        var kind = slot.SlotKind();
        iconSlotType?.Object.SetActive(kind != null);
        iconSlotType?.Sprite = kind?.GetIcon("BlackWhite");

        Switch(highlightTrigger, _validateSlotState?.IsHighlight(slot) == true);
        Switch(disableTrigger, _validateSlotState?.IsEnable(slot) == false);
        Switch(selectedTrigger, _validateSlotState?.IsSelected(slot) == true);
    }

    public void SelectItem()
    {
        if (Data is not { Empty: false } slot)
            return;

        if (slot.dataExtend is ItemInstance instance)
            instance.isNew = false;
        objNewText?.SetActive(false);
        var variable = slot.GetItem() is CharacterEquipmentItem ? slotSelectVariable : baseItemSelectVariable;
        variable?.Value = slot;
    }

    public void SetValidateSlotState(IValidateInvSlotState? validator) => _validateSlotState = validator;

    public void UpdateView(bool showNotice) => objNotice?.SetActive(showNotice);

    void Switch(string trigger, bool on)
    {
        if (trigger != "")
            stateMachine?.Trigger(on ? trigger : "off_" + trigger);
    }
}
