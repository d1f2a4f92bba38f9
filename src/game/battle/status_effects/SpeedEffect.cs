namespace Wallwright.Battle;

/// <summary>An effect that sets a unit's pace from its move speed stat, so that two of them never stack.</summary>
public abstract class SpeedEffect(
    StatusEffectItem definition,
    DamageTaker taker,
    CharacterStatComponent? affected,
    CharacterStatComponent? cause
) : TimedEffect(definition, taker, affected, cause)
{
    float originalSpeed;
    float pace;
    int startOrder;
    bool applied;

    /// <summary>
    /// Gives the unit the pace of the speed effect still at work on it that started last, or its own when there is none.
    /// </summary>
    public override void OnEffectEnd()
    {
        if (applied)
        {
            applied = false;
            var still = LatestOtherAtWork();
            if (still != null)
                still.Pace(still.pace);
            else
                Pace(originalSpeed);
        }
        base.OnEffectEnd();
    }

    protected void Apply(float multiplier)
    {
        float moveSpeed = target?.GetStatValue(StatType.moveSpeed) ?? 0;
        originalSpeed = moveSpeed > 0 ? moveSpeed : 1;
        pace = originalSpeed * multiplier;
        startOrder = damageTaker.statusEffectManager?.CountStart() ?? 0;
        Pace(pace);
        ShowVisual();
        applied = true;
    }

    protected virtual void SetSpeed(PathAgent agent, float speed) => agent.MaxSpeed = speed;

    SpeedEffect? LatestOtherAtWork()
    {
        SpeedEffect? latest = null;
        foreach (var effect in damageTaker.statusEffectManager?.activeEffects ?? [])
        {
            if (effect is SpeedEffect { applied: true } other && other.startOrder > (latest?.startOrder ?? -1))
                latest = other;
        }
        return latest;
    }

    void Pace(float speed)
    {
        if (target?.Get<PathAgent>() is { } agent)
            SetSpeed(agent, speed);
    }
}
