/*
 * Pairs a GemMergeManager, which does the merging, with a GemMergeUI, which draws the gems, both
 * on the popup itself. They share the manager's mergeRequire object, so the list and the merge
 * work from the same requirements.
 */
namespace Wallwright.Scenes;

/// <summary>The popup that lists the gems that can merge, and merges them.</summary>
static class GemMergePopup
{
    public static SceneObject Build()
    {
        var manager = new GemMergeManager
        {
            rarityList = Assets.All<ItemRarity>(),
            gemPackageReward = new() { item = GameAssets.Packages.GemMerge.Get() },
        };
        var view = new GemMergeUI
        {
            mergeRequire = manager.mergeRequire,
            visualEquipmentPrefab = Ui.Box("MergeCell", ItemCards.EquipmentCard()).Add(new InventorySlotUI()),
            content = Ui.Grid(5, Ui.CellSize, Ui.CellSize).Spaced(10).Padded(0, Ui.Gap),
        };
        // The merge button's two handlers are added in this order so that the grid is redrawn from
        // what is left after merging.
        var popup = Ui.Popup(
            "GemMerge",
            "Inventory/MergeTitle",
            Ui.Body("Inventory/MergeHint").Paragraph(),
            Ui.Well(
                    Ui.Scroll(view.content).Fill(6),
                    Ui.EmptyNote(view.content, "Inventory/NothingToMerge", "icons/merge")
                )
                .Sized(Ui.PopupInnerWidth, 600),
            Ui.Button("Inventory/MergeAll", Tone.Gold, "icons/merge")
                .OnClick(manager, static manager => manager.MergeAll())
                .OnClick(view, static view => view.UpdateVisualItems())
        );
        view.container = popup.Require<UIElement>();
        // Refreshes the grid when the popup is enabled, as the inventory may have changed while it
        // was closed.
        var relay = new LifecycleEventRelay();
        relay.eventOnEnable.Bind(view, static view => view.UpdateVisualItems());
        return popup.With(manager, view, relay);
    }
}
