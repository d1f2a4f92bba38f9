namespace Vexa.StateMachine.Gameplay;

/// <summary>The first half second of a battle.</summary>
public sealed class InitState : GameplayState
{
    const float Seconds = 0.5f;

    public override void OnEnter() => CallLater(Seconds, OnCombat, realTime: true);
}

/// <summary>The battle runs.</summary>
public sealed class CombatState : GameplayState;

/// <summary>The player has paused.</summary>
public sealed class PauseState : GameplayState
{
    public override void OnEnter() => PauseBattle();

    public override void OnExit() => ResumeBattle();

    public void OnResume() { }
}

/// <summary>A reward interrupts the battle, which stops a moment later, so that the blow that earned it is seen.</summary>
public abstract class RewardPauseState : GameplayState
{
    const float Delay = 0.1f;

    Routine? pendingPause;

    public override void OnEnter() => pendingPause = GameUtilities.DelayTime(this, Delay, PauseBattle);

    public override void OnExit()
    {
        pendingPause?.Stop();
        ResumeBattle();
    }
}

/// <summary>The player picks a power-up.</summary>
public sealed class PowerUpState : RewardPauseState;

/// <summary>The player spins the wheel for a fallen boss.</summary>
public sealed class BossRewardState : RewardPauseState;

/// <summary>The battle is won.</summary>
public sealed class SurvivedState : GameplayState
{
    public override void OnEnter() => StartRoutine(OnEndBattle(isWin: true));

    public IEnumerator<Wait> LoseVisionCR() => OnEndBattle(isWin: true);
}

/// <summary>The battle is lost.</summary>
public sealed class DeadState : GameplayState
{
    public override void OnEnter() => StartRoutine(OnEndBattle(isWin: false));

    public IEnumerator<Wait> LoseVisionCR()
    {
        GameplaySystem.Current?.ToggleSpeed();
        yield return Wait.For(OnEndBattle(isWin: false));
    }
}
