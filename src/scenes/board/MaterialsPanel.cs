/*
 * Lets the player pick materials on a sheet that starts inactive, is opened by the menu button and
 * is hidden again by Done. Build creates the inventory and the upgrade component, Sheet gives them
 * their containers, result text and button, and Owned and Picked supply the two cell templates,
 * which wait in an inactive box. Both components sit on the outer box, so hiding the sheet does
 * not deactivate them.
 */
namespace Wallwright.Scenes;

/// <summary>The button beside the castle, and the sheet it opens over the tray, for reinforcing blocks with materials.</summary>
public static class MaterialsPanel
{
    public static SceneObject Build()
    {
        var list = new TileMaterialInventory();
        var upgrade = new TileUpgradeUI { tileMaterialInventory = list };
        var sheet = Sheet(list, upgrade).Inactive();
        return Ui.Box(
                "BlockMaterials",
                Ui.MenuButton("Board/Materials", "icons/hammer")
                    .Pin(Anchor.Right, 40, -166)
                    .OnClick(sheet, static sheet => sheet.SetActive(true)),
                sheet,
                Ui.Box("Templates", Owned().Grab(out list.itemPrefab), Picked().Grab(out list.selectedItemPrefab))
                    .Inactive()
            )
            .With(list, upgrade);
    }

    /// <summary>It leaves the board in sight, so that the player sees where a material lands.</summary>
    static SceneObject Sheet(TileMaterialInventory list, TileUpgradeUI upgrade)
    {
        list.inventoryContainer = Ui.Row().Named("Owned").Spaced(80).Sized(1000, 210);
        list.selectedParent = Ui.Row().Named("Picked").Fill();
        // The fixed rows and spaces take 548 of the 850 and the padding 84, which leaves 218 for
        // the result text and the buttons. A taller row therefore shrinks the result.
        var sheet = Ui.Panel().Named("MaterialsSheet").Sized(1056, 850).Pin(Anchor.Bottom, 0, 20).With(new SpringIn());

        // The result takes what the rest leaves, so that the buttons keep to the bottom of the sheet.
        var rows = Ui.Column(
                Ui.Body("Board/MaterialsHint").Sized(960, 100),
                Ui.Space(14),
                list.inventoryContainer,
                Ui.Space(24),
                Ui.Well(list.selectedParent, Ui.EmptyNote(list.selectedParent, "Board/NothingPicked")).Sized(960, 168),
                Ui.Space(14),
                Ui.Small().Named("Result").Tinted(Palette.Gain).Wide(960).TakingTheRest().Grab(out upgrade.resultText),
                Ui.Space(18),
                Ui.Row(
                        Ui.Button("Board/Done", Tone.Blue).OnClick(sheet, static sheet => sheet.SetActive(false)),
                        Ui.Button("Board/Reinforce", Tone.Green).Grab(out upgrade.upgradeButton)
                    )
                    .Spaced(32)
            )
            .Spaced(0)
            .Padded(0, 36, 0, 48)
            .Fill();
        return sheet.Holding(rows);
    }

    static SceneObject Owned()
    {
        // The whole cell is the select button. Its bonus label hangs below the cell, from 4 to 48
        // under the edge, so the row of owned materials must be taller than the cells.
        var row = new ItemTileMat();
        var tile = Ui.ItemCell(out var cell, rarity: "rare")
            .Named("Material")
            .Clickable()
            .Holding(Ui.Small().Named("Bonus").Sized(228, 44).Pin(Anchor.Bottom, 0, -48).Grab(out row.effectText))
            .Grab(out row.selectButton);
        (row.iconImage, row.quantityText) = (cell.Icon, cell.Amount);
        return tile.With(row);
    }

    static SceneObject Picked()
    {
        // The whole cell cancels the pick; the cross is only a picture on its corner. At 128 the
        // cell leaves 20 above and below in the well of 168.
        var row = new ItemTileMatSelected();
        var tile = Ui.ItemCell(out var cell, rarity: "rare")
            .Named("PickedMaterial")
            .Sized(128)
            .Clickable()
            .Holding(Ui.Icon("icons/close", 40).Named("Cancel").Pin(Anchor.TopRight, -6, -6))
            .Grab(out row.cancelButton);
        (row.iconImage, row.quantityText) = (cell.Icon, cell.Amount);
        return tile.With(row);
    }
}
