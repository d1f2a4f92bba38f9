namespace Wallwright.Progression;

/// <summary>Deals three ability cards each time it is shown. The same ability may come up more than once.</summary>
public sealed class PanelSelectAbility : Component
{
    const int CardsDealt = 3;
    const string NoAbility = "none";

    public List<SelectAbilityCard> abilityCards = [];

    readonly List<AbilityItem> threeAbilities = [];

    public List<AbilityUpgradeSO> listAbilities { get; private set; } = [];
    public List<Tower> listTower { get; private set; } = [];

    public void Offer(List<AbilityUpgradeSO> abilities, List<Tower> towers)
    {
        listAbilities = abilities;
        listTower = towers;
    }

    protected override void OnEnabled() => Deal();

    /// <summary>Deals a fresh hand from what may be taken now.</summary>
    public void Deal()
    {
        threeAbilities.Clear();
        ShowAbilitiesCard(CardsDealt);
    }

    /// <summary>True if the hand holds a card that may no longer be taken, as when the wheel has used its ability up.</summary>
    public bool HoldsSpentCard() =>
        threeAbilities.Exists(dealt =>
            listAbilities.Find(offered => ReferenceEquals(offered.upgradeAbility, dealt)) is not { } offered
            || !offered.CanUnlock()
        );

    public void ShowAbilitiesCard(int numb)
    {
        foreach (var (card, ability) in abilityCards.Zip(GetAbilitiesFromPool(numb)))
            card.UpdateCard(ability);
    }

    public IEnumerator<Wait> ShowAbilities(float wait)
    {
        yield return Wait.Seconds(wait);
        ShowAbilitiesCard(CardsDealt);
    }

    /// <summary>Fills the hand up to that many; it stays empty when nothing can be unlocked.</summary>
    public List<AbilityItem> GetAbilitiesFromPool(int numb)
    {
        var pool = GetListAbilitiyIds();
        while (threeAbilities.Count < numb && RandomAbilityVer3(pool) is { } ability)
        {
            Log.Info(ability.name);
            threeAbilities.Add(ability);
        }
        return threeAbilities;
    }

    /// <summary>The ids of the abilities that may be offered now.</summary>
    public List<string> GetListAbilitiyIds()
    {
        List<string> ids = [];
        foreach (var offered in listAbilities)
        {
            if (offered.CanUnlock())
                ids.Add(offered.upgradeAbility.SkillId);
            else
                Log.Info(offered.upgradeAbility.SkillId);
        }
        return ids;
    }

    public string RandomIDAbi(List<string> pool) => pool.Count == 0 ? NoAbility : Rng.Game.Pick(pool);

    public AbilityItem? RandomAbilityVer3(List<string> pool)
    {
        string id = RandomIDAbi(pool);
        return listAbilities.Find(offered => offered.upgradeAbility.SkillId == id)?.upgradeAbility;
    }
}
