/*
 * Adds one modifier when applied and a further one for each stacked application. With a start of
 * 10 and an increase of 5, two stacks leave modifiers of 10, 5 and 5 on the unit. The effect keeps
 * hold of each one it added, so that disabling takes off exactly those.
 */
namespace Wallwright.Data;

/// <summary>A stat bonus that grows with each further application.</summary>
public sealed class EffectAddStatNumberStack : EffectController<EffectAddStatNumberStack>, IConfigValueIncrease
{
    public StatModifier modTemplate = null!;

    [Within(-1_000_000_000, 1_000_000_000)]
    public float startValue;

    [Within(-1_000_000_000, 1_000_000_000)]
    public float increaseValue;

    readonly Stack<StatModifier> _runtimeModifieds = new();
    CharacterStatComponent? _target;

    public float StartValue
    {
        get => startValue;
        set => startValue = value;
    }

    public float IncreaseValue
    {
        get => increaseValue;
        set => increaseValue = value;
    }

    /// <summary>The applications after the first.</summary>
    public int Level { get; private set; }

    public bool IsCanConfig() => true;

    public void MarkSave() { }

    public override void ApplyEffectBehaviour(CharacterStatComponent? source, CharacterStatComponent target)
    {
        // Kept because OnDisabled is not told which unit to clean up.
        _target = target;
        AddModifier(target, StartValue);
        base.ApplyEffectBehaviour(source, target);
    }

    public override bool DoStack(EffectInstance instance, CharacterStatComponent? source, CharacterStatComponent target)
    {
        Level++;
        AddModifier(target, IncreaseValue);
        // True tells the receiver that the application was absorbed, so it creates no further
        // instance.
        return true;
    }

    public override void OnDisabled()
    {
        // Popping empties the stack, so a second call, as when the unit is disabled and then
        // destroyed, removes nothing twice.
        while (_runtimeModifieds.TryPop(out var modifier))
            _target?.RemoveStatModified(modifier);
        base.OnDisabled();
    }

    void AddModifier(CharacterStatComponent target, float value)
    {
        // A clone for each application, so that setting its value leaves the template and the
        // earlier modifiers alone.
        var modifier = modTemplate.Clone();
        modifier.Value = value;
        _runtimeModifieds.Push(modifier);
        target.AddStatModified(modifier);
    }
}

/// <summary>A value that starts somewhere and grows in equal steps, both open to tuning.</summary>
public interface IConfigValueIncrease
{
    float StartValue { get; set; }
    float IncreaseValue { get; set; }

    bool IsCanConfig();
    void MarkSave();
}
