namespace Vexa.DataModels;

/// <summary>A character, with what playing it and what owning it give.</summary>
public sealed class CharacterConfigData
{
    [JsonKey("id")]
    public int Id;

    [JsonKey("name")]
    public string Name = "";

    [JsonKey("desciption")]
    public string Desciption = "";

    [JsonKey("effect_bonus")]
    public List<EffectBonus> EffectBonus = [];

    [JsonKey("collect_bonus")]
    public List<EffectBonus> CollectBonus = [];
}

public sealed class ListCharacterConfig
{
    [JsonKey("character_configs")]
    public List<CharacterConfigData> CharacterConfigs = [];
}
