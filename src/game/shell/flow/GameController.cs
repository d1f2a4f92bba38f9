using System.Globalization;
using Vexa.StateMachine.Gameplay;

namespace Vexa;

/// <summary>
/// The flow of a battle. Whatever interrupts the combat lines up in a queue whose head is the current state, and each
/// request for combat closes the head. It also shows the damage numbers and wires experience to the interface.
/// </summary>
public sealed class GameController : Core.StateMachine
{
    public PlayerController playerController = null!;
    public FloatingTextManager? textManager;
    public Vuvedi.FeatureManager.DamageTextManager damageTextManager = null!;
    public FloatingNumber dmgTextPrefab = null!;
    public FloatingNumber critDmgTextPrefab = null!;

    [Transient]
    public bool hasEnteredHomeFirstTime = true;

    /// <summary>The player's base, which registers itself.</summary>
    [Transient]
    public TowerMainchar? towerMainchar;

    readonly List<GameplayState> _gameplayStates = [];

    static readonly RunLocal<GameController?> instance = new();

    /// <summary>Null outside a battle.</summary>
    public static GameController? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    public GameplaySystem? gameplaySystem { get; private set; }
    public bool battleEnded { get; private set; }

    static bool HidesDamage => GameDatabase.Instance.gameSettingSO.hideDamageText;

    GameplayUI? Hud => gameplaySystem?.gameplayUI;

    protected override void OnWake()
    {
        Instance ??= this;
        gameplaySystem = GameplaySystem.Current;

        // The battle mode has not found this scene's container yet.
        var container = World.Find(GameplaySystem.ContainerName);
        if (!playerController.Exists() && container?.GetComponentByName<PlayerController>("Player") is { } player)
            playerController = player;
        textManager ??= container?.GetComponentByName<FloatingTextManager>("TextDamageManager");
    }

    protected override void OnStart()
    {
        ChangeState<InitState>();
        battleEnded = false;
    }

    /// <summary>Ties the player's experience to the interface, and so makes level-ups happen.</summary>
    public void Init()
    {
        if (Hud is not { } hud)
            return;

        playerController.OnLevelChanged = () => EventManager.TriggerEvent("LevelUp", Object, null);
        playerController.OnGainExp = hud.UpdateExpBar;
        playerController.OnNewLevel = (level, maxExp) =>
        {
            hud.UpdateMaxExp(maxExp);
            hud.SetWaveInfo((level + 1).ToString(CultureInfo.InvariantCulture));
        };

        float cap = playerController.GetExpCap();
        Log.Info($"playerController.GetExpCap() {cap.ToText()} {playerController.GetLevel()}");
        hud.UpdateMaxExp(cap);
    }

    public void SetExpBarFull() => Hud?.SetExpBarFull();

    /// <summary>Queues a battle state. The action runs when its turn comes.</summary>
    public override void ChangeState<T>(Action? gameplayStateAction = null)
    {
        if (GetState<T>() is not GameplayState state)
            return;

        state.Action = gameplayStateAction;
        InsertGameplayState(state);
    }

    public void InsertGameplayState(GameplayState state)
    {
        if (state is not CombatState)
        {
            _gameplayStates.Add(state);
            if (currentState != _gameplayStates[0])
                ChangeGameplayState();
            return;
        }

        if (_gameplayStates.Count > 0)
            _gameplayStates.RemoveAt(0);
        ChangeGameplayState(_gameplayStates.Count > 0 ? _gameplayStates[0] : state);
    }

    public void ChangeGameplayState() => ChangeGameplayState(_gameplayStates[0]);

    public void ChangeGameplayState(GameplayState state)
    {
        CurrentState = state;
        state.RunStateAction();
    }

    public void EndBattle(bool isWin)
    {
        battleEnded = true;
        if (isWin)
            GetState<GameplayState>().OnKillAllEnemies();
        else
            GetState<GameplayState>().OnDeath();
        LocalDataManager.GetInstance().ClearSpriteCache();
    }

    /// <summary>The damage that the player took.</summary>
    public void ShowTextDamage(float damage, Vector2 position, string key)
    {
        if (!HidesDamage)
            damageTextManager.SpawnDamage(dmgTextPrefab, damage, position);
    }

    /// <summary>The damage that a unit took.</summary>
    public void ShowTextDamage(string damage, SceneObject target, string key)
    {
        if (!HidesDamage)
            (key == Constants.TextDamage_Monster_Critical ? critDmgTextPrefab : dmgTextPrefab).Show(
                target.Position,
                damage
            );
    }

    public void ShowTextDamage(float damage, SceneObject target, string key) =>
        textManager?.Show(ShortNumber.Text(damage), target.Position, key);

    public void ShowTextDamage(string damage, Vector2 position, string key) => textManager?.Show(damage, position, key);

    public void ApplyPowerUp(object? powerUpData) { }

    public void CalculateBaseDamage() { }
}
