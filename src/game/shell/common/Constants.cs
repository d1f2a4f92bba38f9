/*
 * Collects file names, tuning numbers and the keys for missions, animations, stats, the slot
 * machine, items and skills, with no logic. The const values are copied into the assemblies that
 * use them, so those must be rebuilt after a change; WallStates is a property and is read at run
 * time.
 */
namespace Vexa;

/// <summary>Named texts and numbers. Others store and compare the texts, so their spelling must not change.</summary>
public static partial class Constants
{
    public const string VERSION_FILENAME = "version.json";
    public const string FILELIST_FILENAME = "filelist.txt";
    public const string DOWNLOAD_FILENAME = "downloads.txt";

    /// <summary>Seconds before the content check is tried again without a connection.</summary>
    public const int REQUEST_TIMEOUT = 3;

    public const int SkillInitialLevel = 1;
    public const int PowerUpWhenLevelUp = 3;
    public const float EndgameDelay = 3;
    public const float MonsterNormalDangerRange = 2.5f;
    public const float MonsterEliteDangerRange = 4;
    public const float MonsterBossDangerRange = 8;

    public const string None = "";

    /// <summary>
    /// The text is spelt differently from the constant's name, and comparisons see only the text.
    /// </summary>
    public const string Archivement = "achievements";
    public const string Daily = "daily";
    public const string Weekly = "weekly";
    public const string WatchAds = "watchAds";

    public const string Anim_Idle = "idle";
    public const string Anim_Move = "move";
    public const string Anim_Attack = "attack";
    public const string Anim_Dead = "dead";
    /// <summary>
    /// Capitalised, unlike the four texts above, so a case-sensitive lookup for "immobile" would
    /// miss it.
    /// </summary>
    public const string Anim_Immobile = "Immobile";

    public const string Max_Health = "Max_Health";
    public const string Move_Speed = "Move_Speed";
    public const string Attack_Damage = "Attack_Damage";
    public const string Attack_Speed = "Attack_Speed";
    public const string Attack_Range = "Attack_Range";
    public const string Damage = "Damage";
    public const string DamageType = "DamageType";

    /// <summary>
    /// This time multiplied by the initial speed, 0.8 × 11.25, gives exactly 9, the initial count.
    /// Changing one of the three breaks that match unless another changes with it.
    /// </summary>
    public const float SlotMachineInitialTime = 0.8f;
    public const int SlotMachineInitialCount = 9;
    public const float SlotMachineInitialSpeed = 11.25f;
    public const float SlotMachineColumnTimeInterval = 0.2f;
    public const string SlotMachineBigWin = "Big_Win";
    public const string SlotMachineEnd = "End";
    public const string SlotMachineEndBigWin = "End_Big_Win";
    public const string SlotMachineIdle = "Idle";
    public const string SlotMachineIdleBigWin = "Idle_Big_Win";
    public const string SlotMachineSpawn = "Spawn_Spin";
    /// <summary>
    /// The button's End and Idle texts equal the machine's, but its Spawn differs from
    /// "Spawn_Spin". Mixing up the two sets would therefore go unnoticed for the first two and fail
    /// for the third.
    /// </summary>
    public const string SlotMachineButtonEnd = "End";
    public const string SlotMachineButtonIdle = "Idle";
    public const string SlotMachineButtonSpawn = "Spawn";
    public const string SlotMachineButtonTouch = "Touch";

    public const string ItemGold = "Gold";
    public const string ItemExp = "Exp";
    public const string ItemSkillRune = "SkillRune";
    public const string ItemBlueprint = "Blueprint";
    public const string ItemGem = "Gem";

    /// <summary>
    /// The number is padded to two digits, so an ID built from an index needs the same format: 1
    /// gives "S_01", not "S_1".
    /// </summary>
    public const string SkillS01 = "S_01";
    public const string SkillS02 = "S_02";
    public const string SkillS03 = "S_03";
    public const string SkillS04 = "S_04";
    public const string SkillS05 = "S_05";
    public const string SkillS06 = "S_06";
    public const string SkillS07 = "S_07";
    public const string SkillS08 = "S_08";

    /// <summary>
    /// Six hexadecimal digits without a leading #, which must be added for a parser that expects
    /// one.
    /// </summary>
    public const string WallHitColor = "FD7272";
    /// <summary>
    /// These three texts do not resemble their constants' names, so nameof cannot stand in for
    /// them.
    /// </summary>
    public const string TextDamage_Monster_Base = "default";
    public const string TextDamage_Monster_Critical = "criticalDamage";
    public const string TextDamage_Player_Base = "playerDamageTaken";

    /// <summary>The wall's pictures, from whole to ruined.</summary>
    public static IReadOnlyList<string> WallStates { get; } =
    ["Wall_stage_1", "Wall_stage_2", "Wall_stage_3", "Wall_stage_4", "Wall_stage_5"];
}
