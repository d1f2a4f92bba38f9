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
    bool applied;

    public override void OnEffectEnd()
    {
        if (applied)
            Pace(originalSpeed);
        applied = false;
        base.OnEffectEnd();
    }

    protected void Apply(float multiplier)
    {
        float moveSpeed = target?.GetStatValue(StatType.moveSpeed) ?? 0;
        originalSpeed = moveSpeed > 0 ? moveSpeed : 1;
        Pace(originalSpeed * multiplier);
        ShowVisual();
        applied = true;
    }

    protected virtual void SetSpeed(PathAgent agent, float speed) => agent.MaxSpeed = speed;

    void Pace(float speed)
    {
        if (target?.Get<PathAgent>() is { } agent)
            SetSpeed(agent, speed);
    }
}
