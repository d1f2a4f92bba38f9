namespace Wallwright.Battle;

/// <summary>A precondition of an ability.</summary>
public interface IRequireSkill
{
    void Init();
    IRequireSkill Clone();
}

/// <summary>The base of preconditions; <typeparamref name="T"/> is the concrete class.</summary>
public abstract class RequireSkillController<T> : IRequireSkill
    where T : RequireSkillController<T>, new()
{
    public virtual void Init() { }

    public virtual IRequireSkill Clone() => new T();
}

public sealed class RequireBySkillCount : RequireSkillController<RequireBySkillCount>;
