namespace Wallwright.Progression;

/// <summary>One taking of an ability, with the towers it has reached.</summary>
public sealed record TowerUpgradeInstance(
    IUpgradeAbility abilityUpgradeController,
    AbilityItem abilityItem,
    List<Tower> targets
)
{
    public bool active { get; set; }
}

/// <summary>Applies abilities to towers, and remembers them for the copies that are built later.</summary>
public sealed class ReceiveUpgrade : Component
{
    /// <summary>Raised for each tower that a newly taken ability reaches.</summary>
    public Signal<Tower> towerUpgraded = new();

    public List<TowerUpgradeInstance> towerUpgradeInstances { get; } = [];

    public void ApplyEffect(AbilityItem ability, List<Tower> targets)
    {
        if (ability.upgradeController?.Clone() is not { } effect)
        {
            Log.Error($"The ability {ability.SkillId} has no effect to apply.");
            return;
        }

        towerUpgradeInstances.Add(new(effect, ability, targets) { active = true });
        effect.Init(this);
        effect.ApplyUpgrade(targets);
        targets.ForEach(towerUpgraded.Raise);
    }

    /// <summary>Gives a new tower the stacking abilities that other copies of its hero have received.</summary>
    public void UpgradeSingleTower(Tower target)
    {
        foreach (var (effect, _, targets) in towerUpgradeInstances)
        {
            if (!effect.canStack || !targets.Exists(tower => tower.towerSkills == target.towerSkills))
                continue;
            targets.Add(target);
            effect.ApplyUpgrade([target]);
        }
    }

    public IEnumerator<Wait> DoDelayAction(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }
}
