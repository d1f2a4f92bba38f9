namespace Wallwright.Data;

/// <summary>A battle in progress, for resuming.</summary>
public sealed class SaveLevelData
{
    [Within(0, 1_000_000_000)]
    public float pickedGold;

    [Within(0, 1_000_000_000)]
    public float hp;
    public List<string> abilityIds = [];

    [Within(0, 10_000)]
    public int mapId;

    [Within(0, 10_000)]
    public int waveId;

    [Within(0, 1_000_000_000)]
    public float exp;

    [Within(0, 10_000)]
    public float level;

    [Within(0, 1_000_000_000)]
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
