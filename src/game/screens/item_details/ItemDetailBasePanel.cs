/*
 * Fills the common labels and pictures of a detail view, either from an inventory slot or from a
 * catalogue entry. Both SetData overloads store their source, draw the shared texts through
 * Describe and rebuild the list of ways to get the item. A derived panel that calls Follow is also
 * redrawn through RefreshData whenever the slot reports a change.
 */
namespace Vuvedi.UI;

/// <summary>Shows the name, description and picture of a slot or of a catalogue entry.</summary>
public class ItemDetailBasePanel : Component
{
    public UIElement container = null!;
    public Label? nameItemText;
    public Label? descriptionText;
    public Label? categoryText;
    public Label? qtyText;
    public Image? icon;
    public Image? iconClass;
    public Image? imgFrame;
    public SceneObject? getItemMethodParent;

    readonly List<SceneObject> waysToGet = [];
    SlotInventory? followed;

    public BaseItem? BaseItem { get; private set; }
    public BaseAbstractItem? BaseAbstractItem { get; private set; }
    public SlotInventory? MainSlot { get; private protected set; }

    public virtual void SetData(SlotInventory slot)
    {
        // Slot and item are stored before the check, so a slot without an item still replaces the
        // previous ones.
        MainSlot = slot;
        BaseItem = slot.GetItem();
        if (BaseItem is not { } item)
            return;

        Describe(item);
        var instance = slot.dataExtend as ItemInstance;
        qtyText?.Text = $"Qty: {slot.quantity}";
        categoryText?.Text = instance?.ItemRarity?.Name ?? item.category?.Name ?? "";
        // Gems show the text of their own ability. This must come after Describe, which writes the
        // catalogue description into the same label.
        if (item.category?.ID == GemGroups.Category && instance?.ItemAbility is { } ability)
            descriptionText?.Text = ability.Description ?? "";
        imgFrame?.Sprite = GameDatabase.Instance.itemRarityConfig.GetRankFrame(item.rank);
        UpdateGetItemMethods(isSlot: true);
    }

    public virtual void SetData(BaseAbstractItem item)
    {
        BaseAbstractItem = item;
        Describe(item);
        UpdateGetItemMethods(isSlot: false);
    }

    /// <summary>Lists the ways to get the slot's item, or the catalogue entry, in place of those listed before.</summary>
    public virtual void UpdateGetItemMethods(bool isSlot)
    {
        foreach (var way in waysToGet)
            way.DestroyNow();
        waysToGet.Clear();

        foreach (var method in (isSlot ? BaseItem : BaseAbstractItem)?.GetMethods ?? [])
            UpdateGetItemMethod(method.Value);
    }

    /// <summary>
    /// Remembers each spawned copy, so that the next UpdateGetItemMethods can destroy it. Without a
    /// template or a parent nothing is spawned.
    /// </summary>
    public void UpdateGetItemMethod(SceneObject? template)
    {
        if (template != null && getItemMethodParent != null)
            waysToGet.Add(template.Spawn(getItemMethodParent));
    }

    public void RefreshData()
    {
        // SetData is virtual, so this runs the derived panel's full redraw.
        if (followed != null)
            SetData(followed);
    }

    /// <summary>Redraws whenever this slot reports a change, until another is followed or the panel is disabled.</summary>
    protected void Follow(SlotInventory? slot)
    {
        // The old subscription goes first, so following the same slot again, as a redraw does,
        // still leaves a single one.
        followed?.OnItemValueChanged -= RefreshData;
        followed = slot;
        followed?.OnItemValueChanged += RefreshData;
    }

    protected override void OnDisabled() => Follow(null);

    protected override void OnDestroyed() => Follow(null);

    void Describe(BaseAbstractItem item)
    {
        nameItemText?.Text = item.Name ?? "";
        descriptionText?.Text = item.Description ?? "";
        icon?.Sprite = item.Icon;
    }
}
