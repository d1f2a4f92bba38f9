namespace Wallwright.Board;

/// <summary>The upgrade button: applies each selected kind of material once, to a random shape.</summary>
public sealed class TileUpgradeUI : Component
{
    public TileMaterialInventory tileMaterialInventory = null!;
    public Button upgradeButton = null!;
    public Label resultText = null!;

    /// <summary>Has no effect: the choice is whatever the player owns.</summary>
    public List<TileMaterialData> availableMaterials = [];

    /// <summary>Any of the stage's shapes, on the board or not.</summary>
    public static ShapeInfo? GetRandomRock() =>
        BlockShapeSpawner.Instance.ActiveShapeBlocks is { Count: > 0 } shapes ? Rng.Game.Pick(shapes) : null;

    public void OnUpgradeButtonClicked()
    {
        bool appliedAny = false;
        foreach (var (material, row) in tileMaterialInventory.selectedDict)
            appliedAny |= TryUpgradeWithMaterial(material, Math.Max(1, row.selectedQuantity));
        tileMaterialInventory.FinalizeUpgrade(appliedAny);
    }

    /// <summary>Tells the player the outcome. The cost is paid only when the material has found a place.</summary>
    public bool TryUpgradeWithMaterial(TileMaterialData mat, int inputQty)
    {
        if (!tileMaterialInventory.HasMaterial(mat, inputQty))
            return Refuse("Không đủ nguyên liệu để nâng cấp!");
        if (inputQty < mat.upgradeCost)
            return Refuse("Lượng nguyên liệu bạn cung cấp không đủ cho chi phí nâng cấp!");
        if (GetRandomRock() is not { } shape)
            return Refuse("Không tìm thấy khối đá nào để nâng cấp!");
        if (!shape.TryAddSlot(mat))
            return Refuse($"{shape.Object.Name} đã max level, hoàn trả nguyên liệu!");

        tileMaterialInventory.ConsumeMaterial(mat, mat.upgradeCost);
        resultText.Text = $"Đã nâng cấp khối đá {shape.Object.Name} {shape.chainId} lên level {mat.effectName}!";
        return true;
    }

    protected override void OnWake() => upgradeButton.Clicked.Add(OnUpgradeButtonClicked);

    bool Refuse(string reason)
    {
        resultText.Text = reason;
        return false;
    }
}
