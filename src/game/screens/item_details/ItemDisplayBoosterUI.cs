namespace Vuvedi.UI;

/// <summary>A stat bonus of a piece, and the rarity that the piece has.</summary>
public sealed class BoosterInfo
{
    public ItemRarity? slotItemRarity;
    public int level;
    public int rank;
    public required EquipmentStatsData statData;
    public StatType statType;
}

/// <summary>A row for one stat bonus, locked while the piece's rarity is below the bonus's tier.</summary>
public sealed class ItemDisplayBoosterUI : BaseItem<BoosterInfo>
{
    public Image? iconStat;
    public Label descriptionText = null!;
    public Label? statLabel;
    public List<ImageSpritePicker> rankFrame = [];
    public SceneObject lockIcon = null!;
    public SceneObject rankIcon = null!;
    public Button? toggle;
    public ItemRarityLevelUIConfigVariable? rarityLevelInfos;

    public override void setData(BoosterInfo info)
    {
        base.setData(info);
        var tier = info.statData.rarityTier;
        bool locked = (info.slotItemRarity?.itemRarityTier?.tierLevel ?? 0) < tier?.tierLevel;
        lockIcon.SetActive(locked);
        rankIcon.SetActive(!locked);
        rankFrame.ShowTier(tier);
        toggle?.Interactable = !locked;
        descriptionText.Text = StringExtensions.GetStatNameWithValue(
            info.statType,
            info.statData.valueModified?.GetValueInString()
        );
    }
}
