/*
 * Picks a display for a reward's item from the cell's children and hides the other displays.
 * ShowReward wraps a bare reward and passes it to setData, which turns a package or an item into a
 * slot for Display.
 */
namespace Wallwright.Screens;

/// <summary>A cell that shows one reward through the first of its displays that can.</summary>
public sealed class RewardItemUI : BaseItem<RewardData>
{
    IShowItemInfoUI[]? _showItemInfoUI;

    public void Init() => GetShowItemInfoUI();

    /// <summary>
    /// Searches the children once and keeps the result. Inactive ones count, so a display that
    /// starts out hidden can still be chosen.
    /// </summary>
    public IShowItemInfoUI[] GetShowItemInfoUI() =>
        _showItemInfoUI ??= [.. Object.GetAllInChildren<IShowItemInfoUI>(includeInactive: true)];

    public void ShowReward(IReward? reward) => setData(new(reward));

    public override void setData(RewardData data)
    {
        base.setData(data);
        // Null, another kind of reward or one without an item leaves the displays untouched.
        if (data.reward is PackageReward { item: { } package } bundle)
            Display(package, new(package, bundle.Amount, null));
        else if (data.reward is ItemInventoryReward { item: { } item } single)
            Display(item, new(item, single.Amount, single.extendData));
    }

    void Display(BaseItem item, SlotInventory slot)
    {
        var displays = GetShowItemInfoUI();
        // When no display accepts the item this is null, and the loop hides them all.
        var chosen = Array.Find(displays, display => display.IsCanShowItem(item));
        foreach (var display in displays)
        {
            if (display == chosen)
                display.setData(slot);
            else
                display.Hide();
        }
    }
}
