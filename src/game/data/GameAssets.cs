/*
 * Gives configuration assets typed static handles, each pairing a lookup path with the yaml file
 * that holds the asset. Code that needs an asset goes through a field, while the content load goes
 * through All, which reflection fills from the public static fields of GameAssets and of its
 * public nested types. A new handle is therefore listed as soon as it is declared, but a property,
 * a private field or a class nested one level deeper would be left out without an error. All must
 * stay below the other fields of GameAssets itself: static initializers run in textual order, and
 * OfType drops a field that is still null.
 */
using System.Reflection;

namespace Wallwright.Data;

/// <summary>
/// Every configuration asset that the code asks for by its path, with the file of <c>content/config</c> that holds it.
/// The content load checks them all, so a missing or mistyped one is named at start. Assets found by a key from data,
/// such as a hero's sheet, are looked up in the folders (<c>ByKey</c>).
/// </summary>
public static class GameAssets
{
    /// <summary>
    /// The field shares its name with its type, which C# allows: between the angle brackets only a
    /// type can be meant, so the type argument still names the class.
    /// </summary>
    public static readonly AssetName<AudioDatabase> AudioDatabase = new("AudioDatabase", "sound.yaml");
    /// <summary>
    /// Shares the SdkService path prefix and services.yaml with two entries of Settings, but unlike
    /// them it is not marked optional.
    /// </summary>
    public static readonly AssetName<StandInSettings> StandIns = new("SdkService/StandIns", "services.yaml");

    /// <summary>
    /// Paths here are the class and field names in snake case, so BattleButton gives
    /// addresses/battle_button. Nothing derives one from the other: renaming a field leaves its
    /// path as it was, and a changed path must be changed in the yaml too. SceneObjectVariable is
    /// also the type through which WallGenerate publishes its tutorial walls, so these assets are
    /// slots for scene objects that are filled during play.
    /// </summary>
    public static class Addresses
    {
        /// <summary>
        /// Names no file, because the entries under addresses are spread over several, among them
        /// board.yaml, home.yaml and shop.yaml. The folders of Elements and Slots each name the one
        /// file they use.
        /// </summary>
        public static readonly AssetFolder<SceneObjectVariable> ByKey = new("addresses");
        public static readonly AssetName<SceneObjectVariable> BattleButton = new(
            "addresses/battle_button",
            "home.yaml"
        );
        /// <summary>
        /// The number is part of the path and counts from 0. Each cell is a separate asset with its
        /// own field, so a fourth would need both a new field here and an entry in board.yaml.
        /// </summary>
        public static readonly AssetName<SceneObjectVariable> BoardCell0 = new("addresses/board_cell_0", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> BoardCell1 = new("addresses/board_cell_1", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> BoardCell2 = new("addresses/board_cell_2", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> BuildButton = new("addresses/build_button", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> BuildCard0 = new("addresses/build_card_0", "heroes.yaml");
        public static readonly AssetName<SceneObjectVariable> BuildCard1 = new("addresses/build_card_1", "heroes.yaml");
        public static readonly AssetName<SceneObjectVariable> ChestButton = new("addresses/chest_button", "shop.yaml");
        public static readonly AssetName<SceneObjectVariable> ChestPack = new("addresses/chest_pack", "shop.yaml");
        public static readonly AssetName<SceneObjectVariable> GearDetail = new(
            "addresses/gear_detail",
            "inventory.yaml"
        );
        public static readonly AssetName<SceneObjectVariable> HeroCard = new("addresses/hero_card", "home.yaml");
        public static readonly AssetName<SceneObjectVariable> HeroDrag = new("addresses/hero_drag", "heroes.yaml");
        public static readonly AssetName<SceneObjectVariable> InventoryPanel = new(
            "addresses/inventory_panel",
            "inventory.yaml"
        );
        /// <summary>
        /// Lies under the addresses path but is a SceneObjectCollection, not the
        /// SceneObjectVariable that ByKey is typed for, so ask for it through this field.
        /// </summary>
        public static readonly AssetName<SceneObjectCollection> OpenPopups = new("addresses/open_popups", "home.yaml");
        public static readonly AssetName<SceneObjectVariable> Shop = new("addresses/shop", "shop.yaml");
        public static readonly AssetName<SceneObjectVariable> SolveButton = new("addresses/solve_button", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> TrayShape0 = new("addresses/tray_shape_0", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> TrayShape1 = new("addresses/tray_shape_1", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> TrayShape2 = new("addresses/tray_shape_2", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> Wall0 = new("addresses/wall_0", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> Wall1 = new("addresses/wall_1", "board.yaml");
        public static readonly AssetName<SceneObjectVariable> WaveStart = new("addresses/wave_start", "heroes.yaml");
    }

    /// <summary>
    /// Each nested class has its own static initializer. Using Alignments.Boss creates the handles
    /// of this class alone, whereas building All reads every nested class and so initializes them
    /// all.
    /// </summary>
    public static class Alignments
    {
        public static readonly AssetName<SimpleAlignment> Base = new("alignments/base", "combat.yaml");
        public static readonly AssetName<SimpleAlignment> Boss = new("alignments/boss", "combat.yaml");
        public static readonly AssetName<SimpleAlignment> Enemy = new("alignments/enemy", "combat.yaml");
    }

    public static class Categories
    {
        public static readonly AssetName<CategoryItem> CatEquipment = new("categories/cat_equipment", "items.yaml");
        public static readonly AssetName<CategoryItem> CatGem = new("categories/cat_gem", "items.yaml");
    }

    /// <summary>
    /// Offers two ways to the same folder: ByKey for an element whose key comes from data, and a
    /// named field for the one that code asks for directly. Give an element a field only when code
    /// names it, since the folder already reaches the rest.
    /// </summary>
    public static class Elements
    {
        public static readonly AssetFolder<DamageType> ByKey = new("elements", "combat.yaml");
        public static readonly AssetName<DamageType> Claws = new("elements/claws", "combat.yaml");
    }

    /// <summary>
    /// An event is listed with the file that holds it, and there is no single file for events: for
    /// example, ExpChanged is in database.yaml but HeroUpgraded is in home.yaml. Moving an event
    /// between yaml files means changing the second argument here, while its path, and so the code
    /// that uses the field, can stay the same.
    /// </summary>
    public static class Events
    {
        public static readonly AssetName<EventAsset> ClosePreviews = new("events/close_previews", "home.yaml");
        public static readonly AssetName<EventAsset> DataReady = new("events/data_ready", "database.yaml");
        public static readonly AssetName<EventAsset> EnemyKilled = new("events/enemy_killed", "missions.yaml");
        public static readonly AssetName<EventAsset> EnergyCollected = new("events/energy_collected", "missions.yaml");
        public static readonly AssetName<EventAsset> EquipmentUpgraded = new(
            "events/equipment_upgraded",
            "missions.yaml"
        );
        public static readonly AssetName<EventAsset> ExpChanged = new("events/exp_changed", "database.yaml");
        public static readonly AssetName<EventAsset> HeroUpgraded = new("events/hero_upgraded", "home.yaml");
        public static readonly AssetName<EventAsset> HideLoading = new("events/hide_loading", "services.yaml");
        public static readonly AssetName<EventAsset> LoggedIn = new("events/logged_in", "missions.yaml");
        public static readonly AssetName<EventAsset> MissionsDone = new("events/missions_done", "missions.yaml");
        public static readonly AssetName<EventAsset> MissionsWaiting = new("events/missions_waiting", "missions.yaml");
        public static readonly AssetName<EventAsset> OpenIdle = new("events/open_idle", "home.yaml");
        /// <summary>
        /// The only event here that is not a plain EventAsset. The type argument must match the
        /// asset, and since the path is just a string, the compiler cannot notice a mismatch.
        /// </summary>
        public static readonly AssetName<PopupInfoGameEvent> OpenPopup = new("events/open_popup", "messages.yaml");
        public static readonly AssetName<EventAsset> OpenQuickReward = new("events/open_quick_reward", "home.yaml");
        public static readonly AssetName<EventAsset> PlacedHero = new("events/placed_hero", "heroes.yaml");
        public static readonly AssetName<EventAsset> ShowLoading = new("events/show_loading", "services.yaml");
        public static readonly AssetName<EventAsset> WallUpgraded = new("events/wall_upgraded", "missions.yaml");
        public static readonly AssetName<EventAsset> WatchAd = new("events/watch_ad", "missions.yaml");
    }

    /// <summary>
    /// These handles are typed as BaseItem, which is also the base class of WallUnitEffect, so code
    /// that goes through them sees only the members common to items. Energy, Gem and Gold appear
    /// again in Variables under the same names but with other types, so keep the class name in
    /// front when using them.
    /// </summary>
    public static class Items
    {
        public static readonly AssetName<BaseItem> BaseStone = new("items/base_stone", "items.yaml");
        public static readonly AssetName<BaseItem> Energy = new("items/energy", "items.yaml");
        public static readonly AssetName<BaseItem> Gem = new("items/gem", "items.yaml");
        public static readonly AssetName<BaseItem> Gold = new("items/gold", "items.yaml");
        public static readonly AssetName<BaseItem> KeyGold = new("items/key_gold", "items.yaml");
        public static readonly AssetName<BaseItem> KeySilver = new("items/key_silver", "items.yaml");
        public static readonly AssetName<BaseItem> ScrollArmor = new("items/scroll_armor", "items.yaml");
        public static readonly AssetName<BaseItem> ScrollBoots = new("items/scroll_boots", "items.yaml");
        public static readonly AssetName<BaseItem> ScrollHelmet = new("items/scroll_helmet", "items.yaml");
        public static readonly AssetName<BaseItem> ScrollWeapon = new("items/scroll_weapon", "items.yaml");
        public static readonly AssetName<BaseItem> Ticket = new("items/ticket", "items.yaml");
    }

    public static class Levels
    {
        public static readonly AssetName<ListExpConfig> Kills = new("levels/kills", "progression.yaml");
    }

    /// <summary>
    /// Both tables have the same type, so the compiler will not catch victory and defeat being
    /// swapped.
    /// </summary>
    public static class Loot
    {
        public static readonly AssetName<BattleLoot> Defeat = new("loot/defeat", "progression.yaml");
        public static readonly AssetName<BattleLoot> Victory = new("loot/victory", "progression.yaml");
    }

    public static class Missions
    {
        public static readonly AssetName<MissionDataSO> Daily = new("missions/daily", "missions.yaml");
    }

    public static class Packages
    {
        public static readonly AssetName<ItemPackage> Draw = new("packages/draw", "shop.yaml");
        public static readonly AssetName<ItemPackage> GemMerge = new("packages/gem_merge", "inventory.yaml");
    }

    /// <summary>
    /// An entry ending in Left is an IntVariable that goes by name with the ModifyRankExtractSO of
    /// the same stem, as DrawEpicLeft does with DrawEpic. Only the names pair them here, so rename
    /// or move both together. SupplyEpic has no such partner.
    /// </summary>
    public static class Pity
    {
        public static readonly AssetName<ModifyRankExtractSO> DrawEpic = new("pity/draw_epic", "shop.yaml");
        public static readonly AssetName<IntVariable> DrawEpicLeft = new("pity/draw_epic_left", "shop.yaml");
        public static readonly AssetName<ModifyRankExtractSO> DrawSuperEpic = new("pity/draw_super_epic", "shop.yaml");
        public static readonly AssetName<IntVariable> DrawSuperEpicLeft = new("pity/draw_super_epic_left", "shop.yaml");
        public static readonly AssetName<ModifyRankExtractSO> SupplyEpic = new("pity/supply_epic", "shop.yaml");
    }

    /// <summary>
    /// The fields stand in alphabetical order, not in order of rank: Epic comes before Rare. Take
    /// no ranking from their position here or in All, as reflection does not promise any order of
    /// fields either.
    /// </summary>
    public static class Rarities
    {
        public static readonly AssetName<ItemRarity> Common = new("rarities/common", "equipment.yaml");
        public static readonly AssetName<ItemRarity> Epic = new("rarities/epic", "equipment.yaml");
        public static readonly AssetName<ItemRarity> Rare = new("rarities/rare", "equipment.yaml");
        public static readonly AssetName<ItemRarity> Uncommon = new("rarities/uncommon", "equipment.yaml");
    }

    public static class Settings
    {
        /// <summary>
        /// The path comes from a constant on the settings type, so changing that constant moves
        /// this handle along with it, but the entry in the yaml file has to be changed by hand. It
        /// is marked optional, as are SdkRuntime, Sdk and TimeServices; Developer and Server are
        /// not.
        /// </summary>
        public static readonly AssetName<ContentUpdateSettings> ContentUpdates = new(
            ContentUpdateSettings.ResourcePath,
            "content_updates.yaml",
            optional: true
        );
        public static readonly AssetName<BoolVariable> Developer = new("settings/developer", "progression.yaml");
        public static readonly AssetName<SdkInfoRuntime> SdkRuntime = new(
            "SdkService/SdkRuntimeInfos",
            "services.yaml",
            optional: true
        );
        public static readonly AssetName<SdkSetting> Sdk = new(
            "SdkService/SdkSettings",
            "services.yaml",
            optional: true
        );
        public static readonly AssetName<ServerSettings> Server = new("settings/server", "shell.yaml");
        public static readonly AssetName<TimeServiceSettings> TimeServices = new(
            TimeServiceSettings.Path,
            "time.yaml",
            optional: true
        );
    }

    public static class Sheets
    {
        /// <summary>
        /// Has no file name, so it does not tie hero sheets to heroes.yaml, where the base sheet
        /// below is held.
        /// </summary>
        public static readonly AssetFolder<StatSO> ByKey = new("sheets");
        public static readonly AssetName<StatSO> Base = new("sheets/base", "heroes.yaml");
    }

    /// <summary>
    /// Holds only a folder: no slot has a field of its own, so a slot is reached by its key.
    /// </summary>
    public static class Slots
    {
        public static readonly AssetFolder<CharacterEquipmentSlot> ByKey = new("slots", "equipment.yaml");
    }

    /// <summary>
    /// Holds the configured list of stages. The stage being played is read elsewhere, as
    /// WallGenerate does through Profile.Stages.
    /// </summary>
    public static class Stages
    {
        public static readonly AssetName<ListStageConfigVariable> List = new("stages/list", "stages.yaml");
    }

    public static class StatusEffects
    {
        public static readonly AssetName<StatusEffectItem> Burn = new("status_effects/burn", "combat.yaml");
        public static readonly AssetName<StatusEffectItem> Chill = new("status_effects/chill", "combat.yaml");
        public static readonly AssetName<StatusEffectItem> DeepChill = new("status_effects/deep_chill", "combat.yaml");
    }

    /// <summary>
    /// The entries come from two files: upgrade tables from upgrades.yaml, and level, chapter,
    /// daily and idle rewards from progress_rewards.yaml.
    /// </summary>
    public static class Tables
    {
        public static readonly AssetName<LevelRewardConfigVariable> AccountLevels = new(
            "tables/account_levels",
            "progress_rewards.yaml"
        );
        public static readonly AssetName<StandeUpgradeConfigVariable> BaseUpgrades = new(
            "tables/base_upgrades",
            "upgrades.yaml"
        );
        public static readonly AssetName<ChapterRewardConfigVariable> ChapterRewards = new(
            "tables/chapter_rewards",
            "progress_rewards.yaml"
        );
        public static readonly AssetName<DailyGiftDataVariable> DailyGift = new(
            "tables/daily_gift",
            "progress_rewards.yaml"
        );
        public static readonly AssetName<HeroUpgradeConfigVariable> HeroUpgrades = new(
            "tables/hero_upgrades",
            "upgrades.yaml"
        );
        public static readonly AssetName<IdleRewardsDataVariable> Idle = new("tables/idle", "progress_rewards.yaml");
        /// <summary>
        /// Easily confused with SlotUpgrades, which has a similar name and the same file. Their
        /// types differ, so passing one where the other is expected does not compile.
        /// </summary>
        public static readonly AssetName<CharacterEquipmentUpgradeCostConfigVariable> PieceUpgrades = new(
            "tables/piece_upgrades",
            "upgrades.yaml"
        );
        public static readonly AssetName<EquipmentUpgradeConfigVariable> SlotUpgrades = new(
            "tables/slot_upgrades",
            "upgrades.yaml"
        );
    }

    public static class Tiers
    {
        public static readonly AssetName<ItemTier> S = new("tiers/s", "equipment.yaml");
    }

    /// <summary>
    /// Energy is an IntVariable while Gem and Gold are LongVariables, so code that handles the
    /// three alike should count in long: an int ends at 2,147,483,647.
    /// </summary>
    public static class Variables
    {
        public static readonly AssetName<IntVariable> Energy = new("variables/energy", "database.yaml");
        public static readonly AssetName<LongVariable> Gem = new("variables/gem", "database.yaml");
        public static readonly AssetName<LongVariable> Gold = new("variables/gold", "database.yaml");
        public static readonly AssetName<BoolVariable> MissionHasReward = new(
            "variables/mission_has_reward",
            "missions.yaml"
        );
        public static readonly AssetName<BoolVariable> Music = new("variables/music", "sound.yaml");
        public static readonly AssetName<PlayerDataVariable> PlayerData = new("variables/player_data", "database.yaml");
        /// <summary>
        /// Kept apart from the rarities themselves, which are ItemRarity assets in equipment.yaml;
        /// a change to one does not touch the other.
        /// </summary>
        public static readonly AssetName<ItemRarityLevelUIConfigVariable> RarityLooks = new(
            "variables/rarity_looks",
            "inventory.yaml"
        );
        public static readonly AssetName<SlotInventoryVariable> SelectedSlot = new(
            "variables/selected_slot",
            "inventory.yaml"
        );
        public static readonly AssetName<ShopDataVariable> Shop = new("variables/shop", "shop.yaml");
        public static readonly AssetName<BoolVariable> ShopHasGift = new("variables/shop_has_gift", "home.yaml");
        public static readonly AssetName<BoolVariable> Sound = new("variables/sound", "sound.yaml");
        public static readonly AssetName<StageTowerVariable> StageTowers = new("variables/stage_towers", "heroes.yaml");
        public static readonly AssetName<ShowSupplyBoxDataVariable> SupplyBox = new(
            "variables/supply_box",
            "database.yaml"
        );
        public static readonly AssetName<BoolVariable> Vibration = new("variables/vibration", "sound.yaml");
    }

    /// <summary>
    /// Prizes and rates are two assets of different types in the same file, so each has to be asked
    /// for separately.
    /// </summary>
    public static class Wheel
    {
        public static readonly AssetName<LuckyWheelRewards> Prizes = new("wheel/prizes", "progression.yaml");
        public static readonly AssetName<LWRewardNumberRateSO> Rates = new("wheel/rates", "progression.yaml");
    }

    /// <summary>All the names above, for the content load.</summary>
    [SharedAcrossRuns("Made once from the declarations above, and never changed.")]
    public static readonly IReadOnlyList<IAssetName> All =
    [
        .. typeof(GameAssets)
            .GetNestedTypes()
            .Prepend(typeof(GameAssets))
            .SelectMany(static type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(static field => field.GetValue(null))
            .OfType<IAssetName>(),
    ];
}
