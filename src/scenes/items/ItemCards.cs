namespace Wallwright.Scenes;

/// <summary>The tiles that show one item. Each is <see cref="Ui.CellSize"/> square; scale it for another size.</summary>
public static class ItemCards
{
    /// <summary>Where a tapped cell or slot widget puts its slot, for the details to open.</summary>
    public static SlotInventoryVariable SelectedSlot => GameAssets.Variables.SelectedSlot.Get();

    /// <summary>An <see cref="EquipmentUIShow"/>, blank until it is given a piece.</summary>
    public static SceneObject EquipmentCard()
    {
        var content = Tile(out var back, out var frame, out var icon, out var level).Inactive();
        var mark = Ui.Icon("rarity/super_epic_tag", 60)
            .Named("TierS")
            .Pin(Anchor.TopLeft, -4, -4)
            .Holding(Ui.Small().Saying("S").Fill());
        level.FontSize = 28;

        var rarities = GameAssets.Variables.RarityLooks.Get();
        var looks = new VisualStates()
            .Add("tier_s", state => state.Show(mark))
            .Add("tier_a", state => state.Hide(mark));
        foreach (string key in rarities.Value.rarityLevelConfigs.Select(static look => look.stateNameFormat))
            looks.Add(
                key,
                state => state.Sprite(back, Art.Get($"rarity/{key}_back")).Sprite(frame, Art.Get($"rarity/{key}_frame"))
            );

        var card = new EquipmentUIShow
        {
            stateMachine = looks,
            content = content,
            icons = [icon],
            levelText = level,
            sTier = GameAssets.Tiers.S.Get(),
            rarityLevelInfos = rarities,
        };
        return Square("EquipmentCard", content.Holding(mark)).With(looks, card);
    }

    /// <summary>A <see cref="CommonItemUIShow"/>.</summary>
    public static SceneObject CommonDisplay()
    {
        var display = new CommonItemUIShow
        {
            content = Tile(out var back, out var frame, out var icon, out var amount),
            quantity = amount,
            icons = [icon],
            backgrounds = [back],
            imgFrame = frame,
            notEnoughMoney = Palette.Lacking,
        };
        return Square("CommonDisplay", display.content).With(display);
    }

    /// <summary>An <see cref="ItemPackageUIDisplay"/> for every package there is.</summary>
    public static SceneObject PackageDisplay()
    {
        var display = new ItemPackageUIDisplay
        {
            allowItemPackages = Assets.All<ItemPackage>(),
            content = Tile(out _, out _, out var icon, out var amount, "rare"),
            quantity = amount,
            icons = [icon],
        };
        return Square("PackageDisplay", display.content).With(display);
    }

    /// <summary>A <see cref="RewardItemUI"/> for a reward of any kind.</summary>
    public static SceneObject RewardCell() =>
        Square("RewardCell", PackageDisplay(), EquipmentCard(), CommonDisplay()).With(new RewardItemUI());

    /// <summary>A <see cref="RewardItemUI"/> for one line of a price, with "held/required" in a wide text below the tile.</summary>
    public static SceneObject PriceCell()
    {
        var display = CommonDisplay().Pin(Anchor.Top).Grab(out CommonItemUIShow show);
        show.quantity!.Object.Aligned(Anchor.Centre).Sized(260, 48).Pin(Anchor.Bottom, 0, -48);
        return Ui.Box("PriceCell", display).Sized(260, Ui.CellSize + 48).With(new RewardItemUI());
    }

    /// <summary>A <see cref="RewardSlotUI"/> with its <see cref="VisualItem"/> and its card.</summary>
    public static SceneObject RewardSlot()
    {
        var tile = Tile(out var back, out _, out var icon, out var amount);
        var visual = new VisualItem
        {
            iconItem = icon,
            bgItem = back,
            amountText = amount,
        };
        return Square("RewardSlot", tile.With(visual), EquipmentCard().Grab(out EquipmentUIShow card).Inactive())
            .With(new RewardSlotUI { visualItem = visual, equipmentUIShow = card });
    }

    /// <summary>An <see cref="InventorySlotUI"/> for gear and gems, of any side. A tap opens the details.</summary>
    public static SceneObject InventoryCell(float side = Ui.CellSize)
    {
        var card = EquipmentCard().Scaled(side / Ui.CellSize);
        var hollow = Ui.Patch(Color.White.WithAlpha(0.07f)).Fill(6).Grab(out Image empty);
        var fresh = Ui.Badge("Common/New").Pin(Anchor.TopRight, -6, -8).Inactive();
        card.Require<EquipmentUIShow>().imgEmpty = empty;
        var cell = new InventorySlotUI { slotSelectVariable = SelectedSlot, objNewText = fresh };
        return Ui.Box("InventoryCell", hollow, card, fresh)
            .Sized(side)
            .With(cell)
            .Clickable()
            .OnClick(cell, static cell => cell.SelectItem());
    }

    /// <summary>An <see cref="InventorySlotUI"/> for plain items. It is no button.</summary>
    public static SceneObject MaterialCell() => Square("MaterialCell", CommonDisplay()).With(new InventorySlotUI());

    static SceneObject Square(string name, params IEnumerable<SceneObject> children) =>
        Ui.Box(name, children).Sized(Ui.CellSize);

    static SceneObject Tile(out Image back, out Image frame, out Image icon, out Label amount, string rarity = "common")
    {
        var tile = Ui.ItemCell(out var parts, null, rarity);
        (back, frame, icon, amount) = (parts.Back, parts.Frame, parts.Icon, parts.Amount);

        // The displays size the picture themselves, so it must not stretch with the tile.
        icon.Object.Sized(100).Pin(Anchor.Centre, 0, 4);
        return tile;
    }
}
