/*
 * Keeps a placed ability's effects in line with its list of steps and its Active switch. Init,
 * adding a step or changing Active leads to Refresh, which cancels the pass under way and starts a
 * new routine. That routine takes back what the applied stack records, reapplies the steps in
 * priority order if the ability is active, and then updates the cached bindings. Damage modifiers
 * and sub controllers live in lists of their own, which the routine does not touch.
 */
namespace Wallwright.Progression;

/// <summary>Switches every running ability on or off.</summary>
public readonly record struct CommandAbilityAction(bool active);

/// <summary>A placed ability: applies its steps, one each fixed step, while it is active, and takes them back when not.</summary>
public class AbilityShooterRuntimeController : Component, IDamager, IListener<CommandAbilityAction>
{
    const int SettleFrames = 3;

    public VisualStates? stateMachine;
    public Signal onAbilityActive = new();
    public Signal onAbilityInActive = new();
    public Action? onAbilityReady;

    readonly List<ValueModified> valueModifieds = [];
    readonly List<IAbilitySubController> abilitySubControllers = [];

    // Kept step by step, so that a pass that is cut short can be taken back exactly.
    readonly Stack<IAbilityUpgradeController> applied = [];
    List<IAbilityUpgradeController> _upgradeControllers = [];
    List<IUpdateData> _cacheUpdateData = [];
    CharacterStatComponent? owner;
    bool _isActive;
    bool delayRefresh;

    [Transient]
    public AbilityShooterController? AbilityShooterController { get; set; }

    /// <summary>Every step, in the order of adding.</summary>
    public List<IAbilityUpgradeController> AbilityUpgradeControllers { get; } = [];

    /// <summary>True while steps are being applied or taken back.</summary>
    public bool UpgradingApply { get; private set; }

    public CharacterStatComponent? StatsHolder => owner ??= Get<CharacterStatComponent>();

    public bool Active
    {
        get => _isActive;
        set
        {
            if (value == _isActive)
                return;

            if (value)
                Get<CharacterStatComponentAgent>()?.RaiseEndLife();
            // Both fields are set before Refresh, because the routine reads them to choose its
            // wait and its direction.
            _isActive = delayRefresh = value;
            (value ? onAbilityActive : onAbilityInActive).Raise();
            Refresh();
        }
    }

    protected override void OnWake() => Object.GetOrAdd<CharacterStatComponentAgent>();

    protected override void OnEnabled() => Bus.Listen<CommandAbilityAction>(this);

    protected override void OnDisabled()
    {
        Bus.StopListening<CommandAbilityAction>(this);
        // Steps already applied stay on the stack, so the next refresh begins by taking them back.
        StopRefreshing();
    }

    protected override void OnDestroyed() => _upgradeControllers.ForEach(step => step.OnDestroy());

    public void Init(IAbilityOwner owner)
    {
        SetOwner(owner.GetCharacterStats());
        Refresh();
    }

    public virtual CharacterStatComponent? GetOwner() => owner;

    public virtual void SetOwner(CharacterStatComponent? owner)
    {
        // When the owner is the agent on this same object, which StatsHolder can have cached, the
        // agent stays in place and the new stats become its parent. Otherwise the field itself is
        // replaced.
        if (this.owner is CharacterStatComponentAgent agent && agent.Object == Object)
            agent.SetParent(owner);
        else
            this.owner = owner;
    }

    public virtual void OnEvent(CommandAbilityAction message) => Active = message.active;

    public void Add(IAbilityUpgradeController newUpgradeController)
    {
        AbilityUpgradeControllers.Add(newUpgradeController);
        Refresh();
    }

    public void Refresh()
    {
        // Stopping first leaves one pass at a time working on the applied stack. On an inactive
        // object nothing is started in its place.
        StopRefreshing();
        if (Object.IsActive)
            StartRoutine(IERefresh());
    }

    public void RefreshUpdateDataList() =>
        _cacheUpdateData = Object.GetAllInChildren<IUpdateData>(includeInactive: true);

    public void AddDamageModified(ValueModified valueModified) => valueModifieds.Add(valueModified);

    /// <summary>
    /// Matches by reference, so the caller must pass the very object that its modifiers carry as
    /// owner; an equal one removes nothing.
    /// </summary>
    public void RemoveDamageModified(object owner) =>
        valueModifieds.RemoveAll(modifier => ReferenceEquals(modifier.owner, owner));

    /// <summary>Applies the damage modifiers, highest priority first.</summary>
    public float GetFinalDamage(float damage) =>
        valueModifieds
            .OrderByDescending(modifier => modifier.priority)
            .Aggregate(damage, (value, modifier) => modifier.GetValue(value));

    public void AddAbilitySubController(IAbilitySubController subController) =>
        abilitySubControllers.Add(subController);

    public void RemoveAbilityController(IAbilitySubController subController) =>
        abilitySubControllers.Remove(subController);

    public void RefreshSubController()
    {
        // Going backwards lets a sub controller remove itself in DeActive without another being
        // skipped. In the second loop Active must not change the list, or the enumeration throws.
        for (int i = abilitySubControllers.Count - 1; i >= 0; i--)
            abilitySubControllers[i].DeActive();
        foreach (var subController in abilitySubControllers)
            subController.Active();
    }

    public virtual void RefreshShotControllerList() => onAbilityReady?.Invoke();

    /// <summary>An ability keeps no shots of its own, so there is nothing to stop.</summary>
    public void StopAllCurrentShotCtrl() { }

    public IEnumerator<Wait> DoDelayAction(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    protected virtual IEnumerator<Wait> IERefresh()
    {
        // While the ability is active, a refresh waits three frames before it touches a step. A
        // new Refresh in that time starts the wait again, so several steps added together end in
        // one pass.
        for (int i = 0; delayRefresh && i < SettleFrames; i++)
            yield return Wait.EndOfFrame;

        yield return Wait.For(_isActive ? RefreshUpgrade() : DownGradeCurrentUpgrades());
        yield return Wait.EndOfFrame;

        RefreshShotControllerList();
        foreach (var binding in _cacheUpdateData)
            binding.UpdateData();
        if (_isActive)
            onAbilityReady?.Invoke();
    }

    IEnumerator<Wait> RefreshUpgrade()
    {
        // A sorted copy, so steps added during a pass do not disturb its loop. Equal priorities
        // keep their order of adding: A5, B1, C5 run as B1, A5, C5.
        _upgradeControllers = [.. AbilityUpgradeControllers.OrderBy(step => step.GetPriority())];
        // The old steps have to come off first, or those still in the list would take effect
        // twice.
        yield return Wait.For(DownGradeCurrentUpgrades());
        yield return Wait.For(UpgradeCurrentUpgrades());
    }

    IEnumerator<Wait> DownGradeCurrentUpgrades()
    {
        UpgradingApply = true;
        // The last step applied is the first taken back. If a pass over five steps was cut short
        // after two, just these two are here, and the second goes first.
        while (applied.TryPop(out var step))
        {
            step.DownGrade();
            yield return Wait.FixedStep;
        }
        UpgradingApply = false;
    }

    IEnumerator<Wait> UpgradeCurrentUpgrades()
    {
        UpgradingApply = true;
        foreach (var step in _upgradeControllers)
        {
            // Recorded before it runs, so a step whose own Upgrade sets off a new refresh can
            // still be taken back.
            applied.Push(step);
            step.Upgrade();
            yield return Wait.FixedStep;
        }
        UpgradingApply = false;
    }

    void StopRefreshing()
    {
        StopRoutines();
        // A stopped pass never reaches the line that clears this flag, so it is cleared here.
        UpgradingApply = false;
    }
}
