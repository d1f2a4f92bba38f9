/*
 * Tells a waiting tutorial that something has happened: a bus event, a raised event asset or
 * another tutorial being done. Active starts the listening and DeActive ends it; in between, a
 * fitting event calls callbackConditionStateChanged, through which the tutorial has its manager
 * ask IsMeetCondition again. The bus and asset conditions keep their answer in _result, while
 * ConditionAfterTutDone reads it from the player's data.
 */
namespace Vuvedi.UI;

/// <summary>A condition that the first fitting bus event meets.</summary>
public abstract class BusCondition<TEvent> : BaseCondition, IListener<TEvent>
{
    protected bool _result;

    public override bool IsMeetCondition() => _result;

    public override void Active() => Bus.Listen(this);

    public override void DeActive() => Bus.StopListening(this);

    public void OnEvent(TEvent message)
    {
        if (!Fits(message))
            return;

        // Set before the callback, which leads back to IsMeetCondition. DeActive has to come after
        // it, since ConditionAfterUnlockMap clears the result there and would answer false.
        _result = true;
        callbackConditionStateChanged?.Invoke();
        DeActive();
    }

    protected abstract bool Fits(TEvent message);
}

/// <summary>Met only during its own callback, so it cannot be nested in another condition.</summary>
public sealed class ConditionAfterUnlockMap : BusCondition<AfterUnlockMapEvent>
{
    [Within(0, 10_000)]
    public int map;

    public override void DeActive()
    {
        _result = false;
        base.DeActive();
    }

    protected override bool Fits(AfterUnlockMapEvent message) => message.map == map;
}

/// <summary>Stays met for the rest of the run.</summary>
public sealed class ConditionAfterEnterMap : BusCondition<AfterEnterMapEvent>
{
    [Within(0, 10_000)]
    public int map;

    protected override bool Fits(AfterEnterMapEvent message) => message.map == map;
}

/// <summary>Stays met for the rest of the run.</summary>
public sealed class ConditionAfterLevelUp : BusCondition<AccountLevelUpEvent>
{
    [Within(0, 10_000)]
    public int level;

    /// <summary>
    /// With level 5, a jump from 4 to 6 still fits, which a test for equality would miss.
    /// </summary>
    protected override bool Fits(AccountLevelUpEvent message) => message.newLevel >= level;
}

public sealed class ConditionAfterGameEvent : BaseCondition
{
    public EventAsset gameEvent = null!;

    bool _result;

    public override bool IsMeetCondition()
    {
        Log.Info($"ConditionAfterGameEvent IsMeetCondition {_result}");
        return _result;
    }

    public override void Active()
    {
        // Drops a listener left by an earlier call, so that one raise does not call back twice,
        // and starts again from an unmet result.
        DeActive();
        Log.Info($"ConditionAfterGameEvent Active {_result}");
        gameEvent.AddListener(OnRaised);
    }

    public override void DeActive()
    {
        _result = false;
        gameEvent.RemoveListener(OnRaised);
    }

    void OnRaised()
    {
        _result = true;
        callbackConditionStateChanged?.Invoke();
    }
}

public sealed class ConditionAfterTutDone : BaseCondition
{
    public string targetTutId = "";

    static PlayerDataVariable PlayerVariable => GameDatabase.Instance.playerDataVariable;

    public override bool IsMeetCondition() => PlayerVariable.Value.DoneTuts.Contains(targetTutId);

    public override void Active()
    {
        DeActive();
        PlayerVariable.AddListener(OnSaved);
    }

    public override void DeActive() => PlayerVariable.RemoveListener(OnSaved);

    void OnSaved()
    {
        // The variable can be raised while the target tutorial is still undone; then the listening
        // goes on.
        if (!IsMeetCondition())
            return;

        callbackConditionStateChanged?.Invoke();
        DeActive();
    }
}
