/*
 * Closes the generic variable and event bases over one value type each; the bodies are empty, so
 * all behaviour comes from the bases. Several value types get both a variable and an event here.
 * The equipment, hero and base upgrade configs, the stat infos, the chapter rewards and the store
 * catalogue get only an event, since their variables carry fields or methods and are declared on
 * their own.
 */
using Vuvedi.TableImport;

namespace Wallwright.Data;

// The variables and events that only give a value type a name for the content files.
public sealed class PopupInfoRewardsGameEvent : EventAsset<PopupInfoRewards>;

/// <summary>
/// PopupInfoRewardsReference takes its request from such a variable when one is set, and from its
/// constant otherwise.
/// </summary>
public sealed class PopupInfoRewardsVariable : Variable<PopupInfoRewards>;

/// <summary>
/// Has the same value type as PopupInfoRewardsGameEvent, but neither derives from the other, so a
/// field of one cannot hold the other.
/// </summary>
public sealed class PopupInfoRewardsEvent : EventAsset<PopupInfoRewards>;

public sealed class DailyGiftDataVariable : Variable<DailyGiftData>;

public sealed class DailyGiftDataEvent : EventAsset<DailyGiftData>;

public sealed class LevelRewardConfigVariable : Variable<LevelRewardConfig>;

public sealed class LevelRewardConfigEvent : EventAsset<LevelRewardConfig>;

public sealed class ItemRarityLevelUIConfigVariable : Variable<ItemRarityLevelUIConfig>;

public sealed class ItemRarityLevelUIConfigEvent : EventAsset<ItemRarityLevelUIConfig>;

public sealed class ShopDataVariable : Variable<ShopData>;

public sealed class ShopDataEvent : EventAsset<ShopData>;

public sealed class ShowSupplyBoxDataVariable : Variable<ShowSupplyBoxData>;

public sealed class ShowSupplyBoxDataEvent : EventAsset<ShowSupplyBoxData>;

public sealed class SlotInventoryVariable : Variable<SlotInventory>;

public sealed class SlotInventoryEvent : EventAsset<SlotInventory>;

public sealed class AbilityItemVariable : Variable<AbilityItem>;

public sealed class AbilityItemEvent : EventAsset<AbilityItem>;

public sealed class TowerSkillVariable : Variable<TowerSkill>;

public sealed class TowerSkillEvent : EventAsset<TowerSkill>;

/// <summary>
/// EquipmentUpgradeConfig has a field of this type, through which it refers to the base stats.
/// </summary>
public sealed class EquipmentBaseStatsConfigVariable : Variable<EquipmentBaseStatsConfig>;

public sealed class EquipmentBaseStatsConfigEvent : EventAsset<EquipmentBaseStatsConfig>;

public sealed class EquipmentStatsDataConfigVariable : Variable<EquipmentStatsDataConfig>;

public sealed class EquipmentStatsDataConfigEvent : EventAsset<EquipmentStatsDataConfig>;

public sealed class CharacterEquipmentUpgradeCostConfigEvent : EventAsset<CharacterEquipmentUpgradeCostConfig>;

public sealed class EquipmentUpgradeConfigEvent : EventAsset<EquipmentUpgradeConfig>;

public sealed class HeroUpgradeConfigEvent : EventAsset<HeroUpgradeConfig>;

public sealed class StandeUpgradeConfigEvent : EventAsset<StandeUpgradeConfig>;

public sealed class StatsInfoConfigEvent : EventAsset<StatsInfoConfig>;

public sealed class IdleRewardsDataEvent : EventAsset<IdleRewardsData>;

public sealed class ChapterRewardConfigEvent : EventAsset<ChapterRewardConfig>;

public sealed class ListIAPItemEvent : EventAsset<ListIAPItem>;

public sealed class StageTowerEvent : EventAsset<StageTower>;
