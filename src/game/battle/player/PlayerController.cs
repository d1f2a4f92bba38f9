namespace Wallwright.Battle;

/// <summary>The player in a battle: counts kills as experience and drives each change of level.</summary>
public sealed class PlayerController : Vexa.Core.StateMachine
{
    const int TopLevel = 20;
    const float FrameSeconds = 0.1f;
    const float DefeatDelay = 3;

    public ListExpConfig listExpConfig = null!;

    /// <summary>Shows experience on the bar, and calls back, if given a callback, when the bar has got there.</summary>
    public Action<float, Action?>? OnGainExp;
    public Action? OnLevelChanged;

    /// <summary>A change of level is over; with the new level and the kills that the next one takes.</summary>
    public Action<int, float>? OnNewLevel;

    AnimationController? animation;
    Vexa.Data.Character _loadedCharacter = new();
    bool _isLevelChange;
    bool _attackAnimationComplete = true;
    bool _attackTriggered;
    bool _isDead;
    float expOverflow;
    float expectTotal;
    float currentTotal;

    public AnimationController Anim => animation ??= ObjectPool<AnimationController>.GetInstance().Get();
    public bool isReady { get; private set; }

    /// <summary>The kills counted towards the next level.</summary>
    public float Exp { get; private set; }
    public int Level { get; private set; }

    /// <summary>For each level, the kills that lead to it from the one before.</summary>
    public Dictionary<int, float> TargetExp { get; } = [];

    /// <summary>The kills that the next level takes. A level that the table lacks is out of reach.</summary>
    public float ExpCap => TargetExp.GetValueOrDefault(Level + 1, float.MaxValue);

    public float GetExpCap() => ExpCap;

    public int GetLevel() => Level;

    public void Initialize()
    {
        if (isReady)
            return;

        Exp = 0;
        Level = 0;
        _isDead = false;
        isReady = true;
    }

    /// <summary>Counts one kill, which brings the battle to that total.</summary>
    public void GainXp(float total)
    {
        currentTotal = total;
        Exp++;
    }

    /// <summary>Finishes a change of level, once its card is chosen.</summary>
    public void UpdateLevel()
    {
        _isLevelChange = false;
        Exp = Math.Max(expOverflow, 0);
        OnNewLevel?.Invoke(Level, ExpCap);
        expectTotal += ExpCap;
    }

    public void TakeDamage(float damage)
    {
        var gameplay = GameplaySystem.Current;
        if (_loadedCharacter.HP > 0)
        {
            _loadedCharacter.HP -= damage;
            gameplay?.sceneManager?.UpdatePlayerHeath(damage);
            gameplay?.sceneManager?.UpdateWall();
        }
        else if (!_isDead)
        {
            _isDead = true;
            GameCore.GetInstance().StartDelay(() => gameplay?.EndBattle(false), DefeatDelay);
        }
    }

    public double GetPlayerHeath() => Math.Max(_loadedCharacter.HP, 0);

    public float GetHpPercent() => GetHpClamp01() * 100;

    public float GetHpClamp01() => _loadedCharacter.HP > 0 ? (float)(_loadedCharacter.HP / _loadedCharacter.BaseHP) : 0;

    public void PlayerAttackAnimation(float duration, Action TriggerAttack)
    {
        if (_attackAnimationComplete)
        {
            Anim.PlayAnimation(AnimationState.Attack, false, FrameSeconds, Follow);
            Anim.SetAnimationDuration(duration, 1, 10);
        }

        if (_attackTriggered)
            TriggerAttack();
        _attackAnimationComplete = false;

        void Follow(AnimationState state, AnimationEvent happened)
        {
            if (happened == AnimationEvent.EventTriggerAttack)
            {
                TriggerAttack();
                _attackTriggered = true;
            }
            else if (happened == AnimationEvent.EventAnimationEnd)
            {
                _attackTriggered = false;
                TriggerAnimationEvent(state, happened);
            }
        }
    }

    public void PlayAnimation(AnimationState state)
    {
        if (!_attackAnimationComplete)
            return;

        Anim.PlayAnimation(state, state == AnimationState.Idle, FrameSeconds, TriggerAnimationEvent);
        _attackAnimationComplete = state != AnimationState.Attack;
    }

    public void TriggerAnimationEvent(AnimationState state, AnimationEvent happened)
    {
        if (state != AnimationState.Attack || happened != AnimationEvent.EventAnimationEnd)
            return;

        _attackAnimationComplete = true;
        PlayAnimation(AnimationState.Idle);
    }

    protected override void OnWake()
    {
        if (StaticData.PlayerData?.Character is { } character)
            _loadedCharacter = new(character);
        foreach (var row in listExpConfig.listExpConfig)
            TargetExp[row.level] = row.enemiesRequire;
    }

    protected override void OnStart() => expectTotal = ExpCap;

    protected override void OnFixedStep()
    {
        if (_isLevelChange || TargetExp.Count == 0)
            return;

        expOverflow = currentTotal - expectTotal;
        if (Exp < ExpCap)
        {
            OnGainExp?.Invoke(Exp, null);
            return;
        }

        Log.Info($"value / _maxValue expOverflow {expOverflow.ToText()}");
        _isLevelChange = true;
        OnGainExp?.Invoke(ExpCap, RaiseLevel);
    }

    /// <summary>The top level offers no card, so its change never finishes and experience stops there.</summary>
    void RaiseLevel()
    {
        if (++Level < TopLevel)
            OnLevelChanged?.Invoke();
    }
}
