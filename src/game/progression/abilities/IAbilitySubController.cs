namespace Wallwright.Progression;

/// <summary>A piece of an ability's behaviour that can be switched on and off.</summary>
public interface IAbilitySubController
{
    void Init(AbilityShooterRuntimeController runtime);
    void DeActive();
    void Active();
    IAbilitySubController Clone();
}

/// <summary>The base of sub-controllers.</summary>
public abstract class BaseAbilitySubController<T> : IAbilitySubController
    where T : BaseAbilitySubController<T>, new()
{
    protected AbilityShooterRuntimeController? _abilityShooterRuntime { get; private set; }

    public virtual void Init(AbilityShooterRuntimeController runtime) => _abilityShooterRuntime = runtime;

    public void DeActive() => OnDeActive();

    public void Active() => OnActive();

    public virtual IAbilitySubController Clone() => new T();

    protected abstract void OnActive();

    protected abstract void OnDeActive();
}
