namespace Wallwright.Data;

/// <summary>Something that is met or not, and tells its listeners when it becomes met.</summary>
public interface ICondition
{
    bool IsMeetCondition();
    void RegisterListenConditionChanged(Action callback);
    void UnRegisterConditionChanged(Action callback);
}

/// <summary>A condition that can be told what it is being tested for.</summary>
public interface IConditionInfoCheck
{
    void SetInfoCheck(object? checkInfo);
}
