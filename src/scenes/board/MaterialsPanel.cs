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
        list.inventoryContainer = Ui.Row().Named("Owned").Spaced(80).Sized(1000, 210).Pin(Anchor.Top, 0, 150);
        list.selectedParent = Ui.Row().Named("Picked").Fill();
        var sheet = Ui.Panel().Named("MaterialsSheet").Sized(1056, 850).Pin(Anchor.Bottom, 0, 20).With(new SpringIn());
        return sheet.Holding(
            Ui.Body("Board/MaterialsHint").Sized(960, 100).Pin(Anchor.Top, 0, 36),
            list.inventoryContainer,
            Ui.Well(list.selectedParent, Ui.EmptyNote(list.selectedParent, "Board/NothingPicked"))
                .Sized(960, 168)
                .Pin(Anchor.Top, 0, 384),
            Ui.Small()
                .Named("Result")
                .Tinted(Palette.Gain)
                .Sized(960, 90)
                .Pin(Anchor.Top, 0, 566)
                .Grab(out upgrade.resultText),
            Ui.Button("Board/Done", Tone.Blue)
                .Pin(Anchor.Bottom, -216, 48)
                .OnClick(sheet, static sheet => sheet.SetActive(false)),
            Ui.Button("Board/Reinforce", Tone.Green).Pin(Anchor.Bottom, 216, 48).Grab(out upgrade.upgradeButton)
        );
    }

    static SceneObject Owned()
    {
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
