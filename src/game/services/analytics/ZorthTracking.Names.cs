/*
 * Keeps the texts that ZorthTracking and its callers send or store, grouped by where they go:
 * event names, event parameter keys, values for the button parameter, user property names and keys
 * of local preferences. Similar constants can have different texts in different groups, as with
 * HIGHEST_POWER, "power", and POWER, "POWER". An identifier does not always match its text, so
 * refer to the constant and not to a retyped string.
 */
namespace Vuvedi.Tracking;

public sealed partial class ZorthTracking
{
    /// <summary>
    /// The text is what reaches analytics; changing one starts a new event there and leaves earlier
    /// data under the old name.
    /// </summary>
    public static class EVENT_NAME
    {
        public const string RESUME_SELECT = "RESUME_SELECT";
        public const string RESUME_SHOW = "RESUME_SHOW";
        public const string ABILITY_SHOW = "ABILITY_SHOW";
        public const string ABILITY_SELECT = "ABILITY_SELECT";
        public const string ABILITY_SUPREME_SELECT = "ABILITY_SUPREME_SELECT";
        public const string ABILITY_EVO_SELECT = "ABILITY_EVO_SELECT";
        public const string ABILITY_SUPREME_SHOW = "ABILITY_SUPREME_SHOW";
        public const string WAVE_START = "WAVE_START";
        public const string WAVE_END = "WAVE_END";
        public const string HP_LOST = "LOST_HP";
        public const string GAME_WIN = "GAME_WIN";
        public const string GAME_LOSE = "GAME_LOSE";
        public const string WAVE_COMPLETED = "WAVE_COMPLETED";
        public const string PRESS_HOME_BTN = "PRESS_HOME_BTN";
        public const string MAP_START = "MAP_START";
        public const string MAP_END = "MAP_END";
        public const string BUY_RESOURCE = "BUY_RESOURCE";
        public const string EARN_RESOURCE = "EARN_RESOURCE";
        public const string SPENT_RESOURCE = "SPENT_RESOURCE";
        public const string DAILY_MISSION = "DAILY_MISSION";
        public const string FIRST_WIN = "FIRST_WIN";
        public const string FIRST_PLAY = "FIRST_PLAY";
        public const string UPGRADE_EQUIP = "UPGRADE_EQUIP";
    }

    /// <summary>
    /// Keys for EventParameters, whose lookup is case-sensitive; upper-case, lower-case and mixed
    /// texts stand side by side here, so the exact case matters.
    /// </summary>
    public static class EVENT_PARAM
    {
        public const string ADS_LOCATION = "location";
        public const string MAP = "map";
        public const string MAP_ID = "MAP_ID";
        public const string WAVE_ID = "WAVE_ID";
        /// <summary>
        /// Sent as HP_RATIO; WAVE_END fills it from Tracking.hpRate, and MAP_END leaves it out.
        /// </summary>
        public const string HP_RATE = "HP_RATIO";
        public const string TIME = "TIME";
        public const string SKILL_SET = "skillSet";
        public const string ENEMY = "ENEMY";
        public const string ABILITY_ID = "abilityId";
        public const string ABILITY_NAME = "abilityName";
        public const string ABILITY_LEVEL = "abiLevel";
        public const string UPGRADE_ID = "UPGRADE_ID";
        public const string RESUME_CONTINUE = "continue";
        /// <summary>
        /// BattleParameters fills the four active and passive ability keys for both WAVE_END and
        /// MAP_END.
        /// </summary>
        public const string ABILITY_ACTIVE_ID = "ABILITY_ACTIVE_ID";
        public const string ABILITY_ACTIVE_LEVEL = "ABILITY_ACTIVE_LEVEL";
        public const string ABILITY_PASSIVE_ID = "ABILITY_PASSIVE_ID";
        public const string ABILITY_PASSIVE_LEVEL = "ABILITY_PASSIVE_LEVEL";
        public const string EQUIPMENT_ID = "EQUIPMENT_ID";
        public const string EQUIPMENT_LEVEL = "EQUIPMENT_LEVEL";
        /// <summary>
        /// MAP_END fills POWER and HP from the battle figures, not from the records behind
        /// HIGHEST_POWER and HIGHEST_HP.
        /// </summary>
        public const string POWER = "POWER";
        public const string HP = "HP";
        /// <summary>
        /// Carries sessionPlayID, the number of the play session, and not a map or wave number.
        /// </summary>
        public const string STAGE_ID = "STAGE_ID";
        public const string WIN = "WIN";
        public const string REROLL = "REROLL";
        public const string ABILITY_ID_SHOW = "abilityId_show";
        public const string ABILITY_ID_SELECT = "abilityId_select";
        /// <summary>
        /// The default paramName of TrackingParam, so a home button's name is sent under BTN_NAME.
        /// </summary>
        public const string NAME = "BTN_NAME";
        public const string ITEM_CATEGORY = "ITEM_CATEGORY";
        public const string ITEM_ID = "ITEM_ID";
        public const string SOURCE_ID = "SOURCE_ID";
        public const string RESOURCE_VALUE = "VALUE";
        public const string REMAINING_VALUE = "REMAINING_VALUE";
        /// <summary>
        /// The earned, bought and spent totals share the text TOTAL_VALUE, so one event can hold
        /// only one of them: a second write through the indexer replaces the first, and Add throws.
        /// </summary>
        public const string TOTAL_EARNED_VALUE = "TOTAL_VALUE";
        public const string TOTAL_BOUGHT_VALUE = "TOTAL_VALUE";
        public const string TOTAL_SPENT_VALUE = "TOTAL_VALUE";
        public const string MISSION_ID = "MISSION_ID";
        public const string INVENTORY_ACTION = "action";
        public const string LEVEL = "level";
        public const string RARITY = "RARITY";
    }

    /// <summary>
    /// Values for the NAME key: TrackingHelper.HomeButton takes one and puts it in paramValue.
    /// </summary>
    public static class EVENT_PARAM_VALUE
    {
        public const string BTN_BATTLE_PASS = "battlePass";
        public const string BTN_EQUIPMENT = "equipment";
        public const string BTN_SHOP = "shop";
        public const string BTN_TALENT_TREE = "talentTree";
        public const string BTN_IDLE_REWARD = "idleReward";
        public const string BTN_CHAPTER_REWARD = "chapterReward";
        public const string BTN_DAILY_MISSION = "mission";
        public const string BTN_GROWTH_FUND = "growthFund";
        public const string BTN_MONTHLY_CARD = "monthlyCard";
        public const string BTN_DAILY_REWARD = "dailyReward";
        public const string BTN_SPECIAL_MODE = "specialMode";
        public const string BTN_DAILY_PACK = "dailyPack";
        public const string BTN_BAG = "bag";
        public const string BTN_EVENT = "event";
    }

    /// <summary>
    /// User properties describe the player and not one event, so setting one replaces its earlier
    /// value.
    /// </summary>
    public static class FirebasePropKey
    {
        public const string DEVICE_ID = "device_id";
        public const string CREATE_DATE = "created_timestamp";
        public const string ONLINE_TIME = "online_time";
        public const string MAX_STAGE = "max_stage";
        public const string TOTAL_ADS_VIEW = "totalAdsView";
        public const string TOTAL_ADS_REVENUE = "totalAdsRevenue";
        public const string APPSFLYER_ID = "appsflyer_id";
        public const string IAP_COUNT = "iap_count";
        public const string IAA_COUNT = "iaa_count";
        public const string IAP_CURRENCY = "iap_currency";
        public const string IAP_REVENUE = "iap_revenue";
        public const string IAA_REVENUE = "iaa_revenue";
        public const string REMAINING_GOLD = "remaining_gold";
        public const string TOTAL_GOLD_EARN = "total_gold_earn";
        public const string REMAINING_GEM = "remaining_gem";
        public const string TOTAL_GEM_EARN = "total_gem_earn";
        /// <summary>
        /// Has the same text as EVENT_PARAM.LEVEL, but this one is the account's level and the
        /// other an item's.
        /// </summary>
        public const string ACCOUNT_LEVEL = "level";
        public const string HIGHEST_POWER = "power";
        public const string HIGHEST_HP = "hp";
    }

    /// <summary>
    /// These keys address values saved on the device; if a text changes, what was saved under the
    /// old one is no longer found.
    /// </summary>
    public static class PlayerPrefKey
    {
        public const string TOTAL_ADS_VIEW = "totalAdsView";
        public const string TOTAL_ADS_REVENUE = "totalAdsRevenue";
        public const string ONLINE_TIME = "onlineTime";
        public const string FIRST_OPEN = "firstOpen";
    }
}
