/*
 * Draws an equipment card from an EquipmentInfoUI, which either comes ready made or is built from
 * a slot. SetData stores it, handles the blank case and then sets the tier, rarity, equipped and
 * merge states, the icons and the level text. The stored data also serves GetTextLevelDetail,
 * ShowCurrentData and the click callback.
 */
namespace Vuvedi.UI;

/// <summary>The card that draws a piece of equipment, wherever it is shown.</summary>
public sealed class EquipmentUIShow : Component, IShowItemInfoUI
{
    const float IconSide = 100;

    /// <summary>
    /// Level texts already built, shared by the cards so that a redraw need not format them again.
    /// Index 0 holds "Lv.1".
    /// </summary>
    static readonly RunLocal<List<string>> levels = new(() => []);

    static List<string> levelTexts => levels.Value;

    public VisualStates stateMachine = null!;
    public SceneObject content = null!;
    public List<Image> icons = [];
    public List<ImageSpritePicker> rankTierImgPicker = [];
    public Label? levelText;
    public Label? rankText;
    public Image? iconSlotType;
    public Image? imgEmpty;
    public Image? highlight;
    public SceneObject? equipped;
    public SceneObject? mergeSign;
    public SceneObject? glowSTier;
    public bool hideEmpty;
    public bool showGlowSTier;
    public bool mergeMode;
    public ItemTier? sTier;
    public ItemRarityLevelUIConfigVariable rarityLevelInfos = null!;
    public EquipmentInfoShowMode defaultMode;

    public EquipmentInfoUI? data { get; private set; }

    /// <summary>"Lv.3". Levels start at 1, and anything lower reads as 1.</summary>
    public static string GetTextLevel(int level)
    {
        level = Math.Max(level, 1);
        // Fills the gap up to the wanted level: asking for 3 with an empty list adds "Lv.1",
        // "Lv.2" and "Lv.3" and returns index 2. A later request for 2 adds nothing.
        while (levelTexts.Count < level)
            levelTexts.Add($"Lv.{levelTexts.Count + 1}");
        return levelTexts[level - 1];
    }

    /// <summary>
    /// Gives "Lv: 3/10" when the stats entry for the item and rarity is known, and otherwise the
    /// plain "Lv.3". It reads the stored data, not an argument, so it describes the piece last
    /// given to SetData.
    /// </summary>
    public string GetTextLevelDetail(int level)
    {
        if (data?.equipmentItem is not { } item || (data.rarity ?? item.itemRarity) is not { } rarity)
            return GetTextLevel(level);

        var limits = GameDatabase.Instance.upgradeByRarityInfo.Value.FindStatsData(item, rarity);
        return limits == null ? GetTextLevel(level) : $"Lv: {Math.Max(level, 1)}/{limits.maxLevel}";
    }

    public void SetData(EquipmentInfoUI info)
    {
        // Stored before anything is drawn, because GetTextLevelDetail reads it at the end of this
        // same call.
        data = info;
        bool blank = info.empty && !info.preview;
        content.SetActive(!blank);
        imgEmpty?.Enabled = blank;
        if (blank || info.equipmentItem is not { } item)
            return;

        // The null check matters: without it, a card with no sTier would treat an item with no set
        // as tier S.
        bool isTierS = sTier != null && item.equipmentSet?.itemTier == sTier;
        stateMachine.Force(isTierS ? "tier_s" : "tier_a");
        glowSTier?.SetActive(isTierS && showGlowSTier);
        if ((info.rarity ?? item.itemRarity) is { } rarity)
            DrawRarity(rarity);

        iconSlotType?.Sprite = item.characterEquipmentSlot?.Icon;
        // The equipped and merge states are forced only on cards that have the matching object.
        if (equipped != null)
            stateMachine.Force(info.isEquip ? "equipped" : "noEquipped");
        if (mergeSign != null)
            stateMachine.Force(info.canMerge ? "canMerge" : "noMerge");
        foreach (var icon in icons)
            icon.SetSpriteFitSize(item.Icon, IconSide, IconSide);
        levelText?.Text =
            info.mode == EquipmentInfoShowMode.Detail ? GetTextLevelDetail(info.level) : GetTextLevel(info.level);
    }

    /// <summary>
    /// Draws the stored data again, for use after the data or one of the card's flags was changed
    /// in place.
    /// </summary>
    public void ShowCurrentData()
    {
        if (data != null)
            SetData(data);
    }

    public void OnClickButton() => data?.callback?.Invoke(data.equipmentItem);

    public bool IsCanShowItem(BaseItem? item) => item is CharacterEquipmentItem;

    /// <summary>
    /// An empty slot is accepted unless hideEmpty is set; a filled one has to hold equipment.
    /// </summary>
    public bool IsCanShowItem(SlotInventory slot) => (slot.Empty && !hideEmpty) || IsCanShowItem(slot.GetItem());

    /// <summary>Does nothing: a card needs the level and rarity that only a slot has.</summary>
    public void setData(BaseItem? item) { }

    public void setData(SlotInventory slot) => SetData(EquipmentInfoUI.Of(slot, defaultMode));

    public void Hide() => content.SetActive(false);

    public void Show() => content.SetActive(true);

    /// <summary>
    /// The glow stays off after the card is enabled again until the next SetData turns it on.
    /// </summary>
    protected override void OnDisabled() => glowSTier?.SetActive(false);

    void DrawRarity(ItemRarity rarity)
    {
        var look = rarityLevelInfos.Value.FindConfigRarityLevel(rarity);
        // The rank counts within the look that was found. With a base level of 4, rarity level 6
        // gives 2 and "rank_plus", while level 4 gives 0 and "rank_non_plus". No matching look
        // also counts as 0.
        int rank = look?.GetActualLevel(rarity) ?? 0;
        stateMachine.Force(look?.stateNameFormat);
        rankText?.Text = $"{rank}";
        stateMachine.Force(rank > 0 ? "rank_plus" : "rank_non_plus");
        rankTierImgPicker.ShowTier(rarity.itemRarityTier);
    }
}
