namespace Wallwright.Data;

/// <summary>A battle in progress, for resuming.</summary>
public sealed class SaveLevelData
{
    public float pickedGold;
    public float hp;
    public List<string> abilityIds = [];
    public int mapId;
    public int waveId;
    public float exp;
    public float level;
    public float expRemain;
    public bool canRevive = true;
    public bool isRevivePopup;

    /// <summary>The cards taken. Only their ids are saved, as a card holds pictures and templates.</summary>
    public IReadOnlyList<AbilityItem> listAbilities
    {
        get
        {
            var cards = Assets.All<AbilityUpgradeSO>().ConvertAll(card => card.upgradeAbility);
            return [.. abilityIds.Select(id => cards.Find(card => card.SkillId == id)).OfType<AbilityItem>()];
        }
        set => abilityIds = [.. value.Select(ability => ability.SkillId)];
    }
}
