namespace Wallwright.Screens;

/// <summary>Names a feature and tells whether the player has it yet.</summary>
public interface ILockFeature
{
    bool IsAvailable();
    void RegisterOnLockStateChanged(Action action);
    void UnRegisterOnLockStateChanged(Action action);
    string GetId();
}

/// <summary>Asks for a feature to be opened and, if wanted, announced by the unlock popup.</summary>
public readonly record struct DoUnlockFeature(
    string idFeature,
    bool usePanelUnlock = false,
    IReadOnlyList<Sprite>? featureIcons = null,
    string featureName = "",
    SceneObject? targetFly = null
);

/// <summary>The last lock of a feature has opened.</summary>
public readonly record struct FeatureUnLock(string idFeature);
