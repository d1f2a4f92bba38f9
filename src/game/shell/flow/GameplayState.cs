namespace Vexa.StateMachine.Gameplay;

/// <summary>A state of the battle's flow.</summary>
public class GameplayState : State
{
    /// <summary>Runs when the queue makes this state current.</summary>
    public Action? Action;

    public Vexa.GameController? Owner => Vexa.GameController.Instance;

    public override void OnEnter() { }

    public override void OnExit() { }

    public void RunStateAction() => Action?.Invoke();

    public void OnLevelUp() => Owner?.ChangeState<PowerUpState>();

    public void OnKillBoss() => Owner?.ChangeState<BossRewardState>();

    public void OnPause() => Owner?.ChangeState<PauseState>();

    public void OnKillAllEnemies() => Owner?.ChangeState<SurvivedState>();

    public void OnDeath() => Owner?.ChangeState<DeadState>();

    public void OnCombat()
    {
        Log.Info("Play combat state");
        Owner?.ChangeState<CombatState>();
    }

    /// <summary>Lets the field play out for a moment and then freezes it.</summary>
    public IEnumerator<Wait> OnEndBattle(bool isWin)
    {
        yield return Wait.Seconds(Constants.EndgameDelay);
        PauseBattle();
    }

    protected static void PauseBattle() => PauseController.SharedInstance?.Pause();

    protected static void ResumeBattle() => PauseController.SharedInstance?.UnPause();
}
