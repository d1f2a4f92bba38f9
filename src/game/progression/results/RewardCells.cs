namespace Wallwright.Progression;

/// <summary>What the two result screens do alike.</summary>
static class RewardCells
{
    public const float RevealStep = 0.25f;

    public static SceneObject SpawnHidden(SceneObject template, SceneObject parent) =>
        template.Copy().Inactive().Place(parent);

    /// <summary>Fills the cell's equipment card, if it has one and the reward is equipment.</summary>
    public static void ShowEquipment(SceneObject cell, ItemInventoryReward reward)
    {
        if (reward.item is not CharacterEquipmentItem piece)
            return;
        var rarity = (reward.extendData as ItemInstance)?.ItemRarity ?? piece.itemRarity;
        cell.Get<EquipmentUIShow>()?.SetData(new EquipmentInfoUI { equipmentItem = piece, rarity = rarity });
    }

    public static ItemInventoryReward Reward(BaseItem item, int amount) => new() { item = item, amount = amount };

    /// <summary>One reward for each material whose amount is above 0.</summary>
    public static IEnumerable<ItemInventoryReward> Materials(IEnumerable<int> amounts) =>
        GameDatabase.Instance.equipmentMaterials.Zip(amounts, Reward).Where(reward => reward.amount > 0);
}
