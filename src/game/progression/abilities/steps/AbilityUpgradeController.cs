/*
 * Runs the life cycle that upgrade steps share. Clone makes a runnable copy of a configured step,
 * Init binds it to a runtime, and Upgrade and DownGrade wrap the subclass's DoUpgrade and
 * DoDownGrade. Init has to come before Upgrade, because conditions and subclasses read the
 * runtime.
 */
namespace Wallwright.Progression;

/// <summary>The base of every upgrade step: an identity, a priority and an optional condition.</summary>
public abstract class AbilityUpgradeController<T> : IAbilityUpgradeController
    where T : AbilityUpgradeController<T>, new()
{
    public string id = "";

    [Within(-1000, 1000)]
    public int priority;
    public IConditionAbilityUpgrade? conditionUpgrade;

    bool _isUpgraded;

    /// <summary>
    /// Evaluated afresh at each read, so the answer can change as other steps are applied.
    /// </summary>
    public bool IsCanUpgrade => conditionUpgrade?.IsCanUpgrade(_abilityRuntimeCtrl) ?? true;
    protected AbilityShooterRuntimeController? _abilityRuntimeCtrl { get; private set; }

    public IConditionAbilityUpgrade? Condition => conditionUpgrade;

    public string GetIdentity() => id;

    public int GetPriority() => priority;

    public void SetPriority(int priority) => this.priority = priority;

    public virtual void Init() { }

    public virtual void Init(AbilityShooterRuntimeController runtime)
    {
        _abilityRuntimeCtrl = runtime;
        _isUpgraded = false;
    }

    public virtual void Upgrade()
    {
        if (!IsCanUpgrade)
            return;
        DoUpgrade();
        // Set last, so a DoUpgrade that throws does not count as applied.
        _isUpgraded = true;
    }

    public virtual void DownGrade()
    {
        // A step that its condition refused has changed nothing, so there is nothing to take back.
        if (_isUpgraded)
            DoDownGrade();
    }

    public virtual string GetDescriptionDev() => GetType().Name;

    public virtual void OnDestroy() { }

    /// <summary>A copy to run. It has no identity: only the configured step can be looked up.</summary>
    public virtual IAbilityUpgradeController Clone()
    {
        var clone = new T { priority = priority, conditionUpgrade = conditionUpgrade?.Clone() };
        // The subclass copies its own settings here; a field it leaves out keeps its default in
        // the clone.
        CopySettingsTo(clone);
        return clone;
    }

    protected abstract void DoUpgrade();

    protected abstract void DoDownGrade();

    protected abstract void CopySettingsTo(T clone);
}
