using Vexa.StateMachine.Gameplay;

namespace Wallwright.Progression;

/// <summary>What progression needs of the battle around it. Outside a battle the answers are empty.</summary>
static class RunningBattle
{
    public static GameSettingSO Settings => GameDatabase.Instance.gameSettingSO;

    public static Vexa.GameController? Controller => Vexa.GameController.Instance;

    public static PlayerController? Player => Controller?.playerController;

    public static GameplaySystem? Gameplay => GameplaySystem.Current;

    /// <summary>Leaves whichever battle state a popup was opened in.</summary>
    public static void ReturnToCombat() => Controller?.ChangeState<CombatState>();

    /// <summary>Sets the speed at once, or for the resume if the battle is paused now.</summary>
    public static void SetSpeed(float speed)
    {
        RememberSpeed(speed);
        if (!PauseController.isPaused && Clock.Scale > 0)
            Clock.Scale = speed;
    }

    /// <summary>Menus resume at the settings' speed and battle states at the pause controller's: keep them equal.</summary>
    public static void RememberSpeed(float speed)
    {
        Settings.gameSpeed = speed;
        PauseController.SharedInstance.OrNull()?.timeScale = speed;
    }
}
