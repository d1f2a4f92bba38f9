namespace Wallwright.Progression;

/// <summary>The base of every ability effect: it counts its applications.</summary>
public abstract class UpgradeAbilityController<T> : IUpgradeAbility
    where T : UpgradeAbilityController<T>, new()
{
    int stackNumber;

    public bool canStack => CanStack();
    public int stack => GetStack();
    protected ReceiveUpgrade? _receiver { get; private set; }

    public virtual void Init(ReceiveUpgrade receiver)
    {
        _receiver = receiver;
        stackNumber = 0;
    }

    public virtual void ApplyUpgrade(List<Tower> targets) => Stack();

    public virtual IUpgradeAbility Clone() => new T();

    public virtual bool CanStack() => true;

    public virtual void Stack() => stackNumber++;

    public int GetStack() => stackNumber;

    /// <summary>The first such component on or below each target that has one.</summary>
    protected static IEnumerable<TPart> PartsOf<TPart>(List<Tower> targets)
        where TPart : Component =>
        targets.Where(tower => tower.Exists()).Select(tower => tower.Object.GetInChildren<TPart>()).OfType<TPart>();
}
