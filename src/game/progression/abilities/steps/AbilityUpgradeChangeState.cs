/*
 * Switches the ability's visuals when applied and again when taken back, with useTrigger deciding
 * whether Enter fires a trigger or forces a state.
 */
namespace Wallwright.Progression;

/// <summary>Changes the ability's look, by a state's name or by a trigger's label.</summary>
public sealed class AbilityUpgradeChangeState : AbilityUpgradeController<AbilityUpgradeChangeState>
{
    public string state = "";
    public string stateExit = "";
    public bool useTrigger;

    string _originState = "";

    VisualStates? Looks => _abilityRuntimeCtrl?.stateMachine;

    protected override void DoUpgrade()
    {
        // Read before Enter, which would otherwise replace the state to return to.
        _originState = Looks?.Current ?? "";
        Enter(state);
    }

    protected override void DoDownGrade()
    {
        // With no stateExit, trigger mode fires the same label again, since _originState holds a
        // state and not a label.
        if (!string.IsNullOrWhiteSpace(stateExit))
            Enter(stateExit);
        else
            Enter(useTrigger ? state : _originState);
    }

    protected override void CopySettingsTo(AbilityUpgradeChangeState clone) =>
        (clone.state, clone.stateExit, clone.useTrigger) = (state, stateExit, useTrigger);

    void Enter(string target)
    {
        if (useTrigger)
            Looks?.Trigger(target);
        else
            Looks?.Force(target);
    }
}
