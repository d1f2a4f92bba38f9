namespace Vuvedi.Core;

/// <summary>Progress and settings flags, and the analytics counters.</summary>
public sealed class AllData
{
    public int mapUnlocked = 1;
    public int mapCurrent = 1;
    public bool hasDmgOnOff = true;
    public int wavePassed;
    public bool firstTimeMotherShip = true;

    /// <summary>True until the first battle's result has been shown.</summary>
    public bool firstTimeEnterGame = true;
    public List<int> usedAbilityIDs = [];
    public List<DropEquipmentData> dropDatas = [];
    public bool hasMusic = true;
    public bool hasSoundEffect = true;
    public bool hasVibration = true;
    public int moveMode = 1;
    public bool firstWin;
    public bool hasRequestedRate;

    /// <summary>1 for a win, -1 for a loss.</summary>
    public int lastBattleResult;
    public DataTracking? dataTracking;

    public DataTracking DataTracking => dataTracking ??= new();
    public bool IsLastResultWin => lastBattleResult == 1;
    public bool IsLastResultLose => lastBattleResult == -1;
}

public sealed class DropEquipmentData
{
    public ItemInventoryReward? reward;
    public string idItem = "";
}
