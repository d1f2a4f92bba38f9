namespace Wallwright.Data;

/// <summary>Pity that keeps the piece and raises its rarity. A lucky draw restarts the count.</summary>
public sealed class ModifyRankEquipmentItemNumberTime : IControlExtract
{
    public string saveKey = "";

    [Within(1, 10_000)]
    public int time = 1;
    public ItemRarity rarityAlter = null!;

    /// <summary>The draws since the rarity last came up.</summary>
    public int Current => Math.Max(0, GameDatabase.Instance.LoadData(saveKey, 0));

    public ItemTreasureInfo? Modify(ItemTreasureInfo result, CategoryExtractConfig entry) => null;

    public ItemTreasureInfo ExtractData(CategoryExtractConfig entry, ItemTreasureInfo itemTreasureInfo)
    {
        int count = Current + 1;
        if (count >= time)
            itemTreasureInfo.rarityID = rarityAlter.ID;
        GameDatabase.Instance.SaveData(saveKey, itemTreasureInfo.rarityID == rarityAlter.ID ? 0 : count);
        return itemTreasureInfo;
    }
}
