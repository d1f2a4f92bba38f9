namespace Vuvedi.UI;

/// <summary>The stat bonuses of a piece of gear.</summary>
public sealed class DisplayBoosterBox : BaseBox<ItemDisplayBoosterUI, BoosterInfo>
{
    public void ShowData(List<EquipmentStatsData> listStatData, StatType statType, SlotInventory mainSlot) =>
        ShowRows(
            listStatData,
            statType,
            (mainSlot.dataExtend as ItemInstance)?.ItemRarity,
            mainSlot.dataExtend?.Level ?? 1,
            mainSlot.GetRank()
        );

    /// <summary>For a piece that the player does not own.</summary>
    public void ShowData(
        List<EquipmentStatsData> listStatData,
        StatType statType,
        CharacterEquipmentItem characterEquipmentItem,
        ItemRarity itemRarity
    ) => ShowRows(listStatData, statType, itemRarity, level: 1, itemRarity.level);

    void ShowRows(List<EquipmentStatsData> stats, StatType statType, ItemRarity? rarity, int level, int rank) =>
        DataSource = stats.ConvertAll(stat => new BoosterInfo
        {
            slotItemRarity = rarity,
            level = level,
            rank = rank,
            statData = stat,
            statType = statType,
        });
}
