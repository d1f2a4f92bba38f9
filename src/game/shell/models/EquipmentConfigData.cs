namespace Vexa.DataModels;

/// <summary>An amount of one stat.</summary>
public sealed class StatData
{
    [JsonKey("type")]
    public EStatType statType;
    public float value;
}

/// <summary>A piece of equipment and its stats at the first level.</summary>
public sealed class EquipmentConfigData
{
    public int id;
    public string name = "";
    public EEquipmentType type;
    public List<StatData> baseStats = [];
}

public sealed class ListEquipmentConfig
{
    public List<EquipmentConfigData> equipmentConfigs = [];
}
