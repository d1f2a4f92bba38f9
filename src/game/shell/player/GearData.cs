/*
 * Plain keyed records in which each piece of equipment carries its own gem plans, and each plan
 * its own list of integers. The lists start empty rather than null, so new objects can be read or
 * added to at once.
 */
namespace Vexa.Data;

/// <summary>Gear, gems, and the plans that say which gem sits where.</summary>
public sealed class GearData
{
    [JsonKey("equipments")]
    public List<EquipmentData> Equipments = [];

    [JsonKey("gems")]
    public List<GemData> Gems = [];

    [JsonKey("current_plan")]
    public int CurrentPlan;
}

public sealed class EquipmentData
{
    [JsonKey("type")]
    public EEquipmentType Type;

    [JsonKey("equipment_id")]
    public int EquipmentId;

    [JsonKey("level")]
    public int Level;

    [JsonKey("gem_plans")]
    public List<GemPlan> GemPlans = [];

    /// <summary>
    /// The key has to match the stored name letter for letter, so its spelling is part of the data
    /// format.
    /// </summary>
    [JsonKey("bluesprint")]
    public int Bluesprint;
}

public sealed class GemPlan
{
    [JsonKey("index")]
    public int Index;

    [JsonKey("inlaied")]
    public List<int> Inlaied = [];
}

public sealed class GemData
{
    [JsonKey("id")]
    public int Id;

    [JsonKey("gem_id")]
    public int GemId;

    [JsonKey("locked")]
    public bool Locked;

    [JsonKey("amount")]
    public int Amount;
}
