/*
 * Connects an ability's configured data with its running copy in the scene. Init spawns the
 * template under the owner, binds the runtime controller found on it and hands over the default
 * steps; UpgradeLevel then records a chosen option and adds its steps. The runtime controller does
 * the applying, while this class clones, initialises and passes on the steps. Lookups and logs
 * read the configuration alone, so they also work before Init.
 */
namespace Wallwright.Progression;

/// <summary>Whoever carries a running ability.</summary>
public interface IAbilityOwner
{
    /// <summary>The object that the ability is placed under.</summary>
    SceneObject GetTransformHolder();
    CharacterStatComponent GetCharacterStats();
}

/// <summary>An ability's default steps and upgrade options; once started for an owner, also its placed copy.</summary>
public sealed class AbilityShooterController
{
    static readonly IReadOnlyList<(string Id, string Heading, string Label)> LoggedOptions =
    [
        ("1", "Level2", "level2"),
        ("2", "Level 4", "level4"),
        ("3", "Evo 1", "evo1"),
        ("4", "Evo 2", "evo2"),
        ("5", "Evo 3", "evo3"),
        ("6", "Final", "final"),
    ];

    [Within(0, 1_000_000)]
    public int idAbility;
    public List<IAbilityUpgradeController> defaultUpgrades = [];
    public SceneObject? prefabAbility;
    public List<AbilityUpgradeConfig> abilityUpgradeConfigs = [];

    SceneObject? _abilityGO;

    public AbilityShooterRuntimeController? RuntimeController { get; private set; }

    /// <summary>The upgrades taken; their count is the ability's level.</summary>
    public List<AbilityUpgrade?> AbilityUpgrades { get; } = [];

    public void Init(IAbilityOwner owner)
    {
        var template = prefabAbility ?? throw new InvalidOperationException($"Ability {idAbility} has no template.");
        _abilityGO = template.Spawn(owner.GetTransformHolder());
        RuntimeController = _abilityGO.Require<AbilityShooterRuntimeController>();
        RuntimeController.AbilityShooterController = this;
        RuntimeController.Init(owner);
        // Init has already started a refresh, but that reads this list only after waiting for the
        // end of a frame, so filling it here is in time.
        RuntimeController.RefreshUpdateDataList();
        AddSteps(defaultUpgrades);
    }

    public void UpgradeLevel(AbilityUpgrade? upgrade)
    {
        // A null upgrade is recorded too, so it raises the level by one without bringing a step.
        AbilityUpgrades.Add(upgrade);
        // Adding steps needs a running ability and throws before Init. An upgrade without steps
        // only refreshes, which does nothing when there is no runtime controller.
        if (upgrade is { upgradeControllers.Count: > 0 })
            AddSteps(upgrade.upgradeControllers);
        else
            Refresh();
    }

    public void Refresh() => RuntimeController?.Refresh();

    public void Destroy() => _abilityGO.OrNull()?.Destroy();

    /// <summary>
    /// The default steps are cloned one by one, but the list of upgrade options is shared with the
    /// source, so a change to it shows in both.
    /// </summary>
    public AbilityShooterController Clone() =>
        new()
        {
            prefabAbility = prefabAbility,
            abilityUpgradeConfigs = abilityUpgradeConfigs,
            defaultUpgrades = defaultUpgrades.ConvertAll(step => step.Clone()),
        };

    /// <summary>The level's option of that id, or with no id its first.</summary>
    public AbilityUpgrade? GetUpgradeLevel(int indexLevel, string? upgradeId) =>
        GetAllUpgradeLevel(indexLevel)?.Find(option => string.IsNullOrWhiteSpace(upgradeId) || option.id == upgradeId);

    /// <summary>
    /// The index counts from 0, so with three configured levels 0 to 2 are valid and 3 gives null.
    /// </summary>
    public List<AbilityUpgrade>? GetAllUpgradeLevel(int indexLevel) =>
        abilityUpgradeConfigs.ElementAtOrDefault(indexLevel)?.abilityUpgradeOptions;

    public AbilityUpgrade? FindUpgrade(string upgradeId) =>
        abilityUpgradeConfigs
            .SelectMany(level => level.abilityUpgradeOptions)
            .FirstOrDefault(option => option.id == upgradeId);

    public int GetMaxUpgradeLevel() => abilityUpgradeConfigs.Count;

    /// <summary>Logs the steps under the option that brings them.</summary>
    public void GetLogUpgradeAbility()
    {
        var sections = LoggedSections()
            .Select(section =>
                $"\r\nUpgrade {section.Heading}:"
                + string.Concat(section.Steps.Select(step => $"\r\n\t{step.GetDescriptionDev()}:{step.GetPriority()}"))
            );
        Log.Info(string.Concat(sections));
    }

    /// <summary>Logs the steps in the order they would be applied.</summary>
    public void GetLogUpgradeAbilityAsList()
    {
        // The sort is stable: steps of equal priority stay in section order, default first.
        var lines =
            from section in LoggedSections()
            from step in section.Steps
            orderby step.GetPriority()
            select $"\r\n\t{section.Label} - {step.GetDescriptionDev()} : {step.GetPriority()}";
        Log.Info(string.Concat(lines));
    }

    IEnumerable<(string Heading, string Label, List<IAbilityUpgradeController> Steps)> LoggedSections()
    {
        yield return ("Default", "default", defaultUpgrades);
        // An option that is not configured gives an empty list, so it adds no steps to either log.
        foreach (var (id, heading, label) in LoggedOptions)
            yield return (heading, label, FindUpgrade(id)?.upgradeControllers ?? []);
    }

    void AddSteps(List<IAbilityUpgradeController> configured)
    {
        var runtime = RuntimeController ?? throw new InvalidOperationException($"Ability {idAbility} is not running.");
        foreach (var step in configured)
        {
            // Init ties a step to one runtime controller, so the configured step stays untouched
            // and can serve other copies of the ability.
            var own = step.Clone();
            own.Init(runtime);
            runtime.Add(own);
        }
    }
}
