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

    /// <summary>
    /// Tells the player the outcome, without the block's inner names. The cost is paid only when the material has
    /// found a place.
    /// </summary>
    public bool TryUpgradeWithMaterial(TileMaterialData mat, int inputQty)
    {
        if (!tileMaterialInventory.HasMaterial(mat, inputQty))
            return Refuse(Texts.Get("Board/ReinforceShort"));
        if (inputQty < mat.upgradeCost)
            return Refuse(Texts.Get("Board/ReinforceBelowCost"));
        if (GetRandomRock() is not { } shape)
            return Refuse(Texts.Get("Board/ReinforceNoBlock"));
        if (!shape.TryAddSlot(mat))
            return Refuse(Texts.Get("Board/ReinforceFull"));

        tileMaterialInventory.ConsumeMaterial(mat, mat.upgradeCost);
        resultText.Text = string.Format(Texts.Get("Board/Reinforced"), mat.effectName);
        return true;
    }

    protected override void OnWake() => upgradeButton.Clicked.Add(OnUpgradeButtonClicked);

    bool Refuse(string reason)
    {
        resultText.Text = reason;
        return false;
    }
}
