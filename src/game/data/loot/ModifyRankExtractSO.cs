namespace Wallwright.Data;

/// <summary>Pity: every n-th draw becomes a piece of the given rarity. A lucky draw does not restart the count.</summary>
public sealed class ModifyRankExtractSO : ControlExtractSO
{
    public string saveKey = "";

    [Within(1, 1_000_000)]
    public int time = 1;
    public ItemRarity rarityAlter = null!;

    /// <summary>Takes <see cref="Remain"/> at every draw, for those who listen to it.</summary>
    public IntVariable? intVariable;

    int current = -1;

    /// <summary>The draws since the rarity was last forced, as saved; read once, then kept with each draw.</summary>
    public int Current
    {
        get
        {
            if (current < 0)
                current = Math.Max(0, GameDatabase.Instance.LoadData(saveKey, 0));
            return current;
        }
    }

    public int Remain => time - Current;

    public void RefreshData() => intVariable?.Value = Remain;

    public override ItemTreasureInfo? Modify(ItemTreasureInfo result, CategoryExtractConfig entry) => null;

    public override ItemTreasureInfo ExtractData(CategoryExtractConfig entry, ItemTreasureInfo itemTreasureInfo)
    {
        current = Current + 1;
        if (current >= time)
        {
            current = 0;
            if (entry.ExtractCharacterEquipItem(rarityAlter.ID) is { } piece)
                (itemTreasureInfo.item, itemTreasureInfo.rarityID) = (piece, rarityAlter.ID);
        }

        RefreshData();
        GameDatabase.Instance.SaveData(saveKey, current);
        return itemTreasureInfo;
    }

    protected override void OnEnabled() => current = -1;
}
