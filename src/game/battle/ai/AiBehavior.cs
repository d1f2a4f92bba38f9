namespace Wallwright.Battle;

/// <summary>A unit's state machine. Its states are the <see cref="AiState"/>s on the same object; only the current one runs.</summary>
public sealed class AiBehavior : Component
{
    public NavAgent? navAgent;
    public AiState? defaultState;

    readonly List<AiState> aiStates = [];
    AiState? previousState;

    // Made once: a pooled monster comes back again and again, and each new delegate would be garbage.
    Action<SceneObject?, string?>? pausedListener;

    public AiState? currentState { get; private set; }

    protected override void OnWake() => navAgent ??= Object.GetInChildren<NavAgent>();

    protected override void OnEnabled()
    {
        EnableNewState();
        EventManager.StartListening("GamePaused", pausedListener ??= GamePaused);
    }

    protected override void OnStart()
    {
        aiStates.AddRange(Object.GetAll<AiState>());
        if (aiStates.Count == 0)
        {
            Log.Error("No AI states found");
            return;
        }
        if (defaultState == null)
        {
            Log.Error("AI have no default state");
            return;
        }

        previousState = currentState = defaultState;
        ChangeState(defaultState);
    }

    protected override void OnDisabled()
    {
        DisableAllStates();
        EventManager.StopListening("GamePaused", pausedListener ??= GamePaused);
    }

    /// <summary>Switches to one of the unit's own states; any other leads to the default state, and null nowhere.</summary>
    public void ChangeState(AiState? state)
    {
        if (state == null)
            return;
        if (aiStates.Contains(state))
        {
            SwitchTo(state);
            return;
        }

        Log.Info($"No such state {state.Object.Name}");
        GoToDefaultState();
        Log.Info($"Go to default state {defaultState?.Object.Name}");
    }

    public void GoToDefaultState()
    {
        if (defaultState != null)
            SwitchTo(defaultState);
    }

    public void OnTrigger(AiState.Trigger trigger, Collider my, Collider other)
    {
        if (currentState == null)
            Log.Info("Current sate is null");
        else if (Enabled || trigger == AiState.Trigger.TriggerExit) // A stunned unit only notices who leaves.
            currentState.OnTrigger(trigger, my, other);
    }

    void SwitchTo(AiState state)
    {
        previousState = currentState;
        currentState = state;
        NotifyOnStateExit();
        DisableAllStates();
        EnableNewState();
        NotifyOnStateEnter();
    }

    void NotifyOnStateExit() => previousState?.OnStateExit(previousState, currentState);

    void NotifyOnStateEnter() => currentState?.OnStateEnter(previousState, currentState);

    void EnableNewState() => currentState?.Enabled = true;

    void DisableAllStates()
    {
        foreach (var state in aiStates)
            state.Enabled = false;
    }

    void GamePaused(SceneObject? obj, string? param) =>
        navAgent?.pathAgent?.CanMove = param != bool.TrueString && Get<DamageTaker>() is not { isDying: true };
}
