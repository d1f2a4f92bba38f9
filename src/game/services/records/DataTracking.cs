/*
 * Holds running figures with no logic of its own. AllData creates the object on the first use of
 * its DataTracking property and carries it as a field, so changes are stored when
 * DataPlayer.SaveData writes the flags.
 */
namespace Vuvedi.Core;

/// <summary>The counters that analytics events and user properties are made from.</summary>
public sealed class DataTracking
{
    public int iapCount;
    public int iaaCount;
    /// <summary>
    /// Decimal adds prices such as 0.99 exactly, which a binary float cannot.
    /// </summary>
    public decimal iapRevenue;
    public string? iapCurrency;
    public float iaaRevenue;
    public int remainingGold;
    public ulong totalGoldEarn;
    public int remainingGem;
    public ulong totalGemEarn;
    public int accountLevel;
    public int highestPower;
    public int highestHp;
    public DateTime createDate;
    public int sessionPlayID;
    public float timePlay;
    public double battlePower;
    public double battleHp;
    public string equipmentIds = "";
    public string equipmentLevels = "";
    public int rerollCount;
    public string abilityActiveId = "";
    public string abilityActiveLevel = "";
    public string abilityPassiveId = "";
    public string abilityPassiveLevel = "";
    public float hpRate;
    public bool isAfterFirstTime;
}
