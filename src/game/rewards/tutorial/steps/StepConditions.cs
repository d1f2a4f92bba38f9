namespace Vuvedi.UI;

/// <summary>Decides whether a step plays or is skipped.</summary>
public interface IConditionStep
{
    bool IsNeedPlay(Tutorial tutorial);
}

/// <summary>Plays the step unless the home screen is already on that tab.</summary>
public sealed class CheckMenuBarOpen : IConditionStep
{
    public SceneObjectVariable menuBtnAddress = null!;

    public bool IsNeedPlay(Tutorial tutorial)
    {
        Log.Info("Tutabc is need play");
        var current = HomeView.Instance.OrNull()?.CurScreenChangeButton ?? TopUICurrency.Instance.CurScreenChangeButton;
        return current != menuBtnAddress.Value.OrNull()?.GetInChildren<ScreenChangeButton>();
    }
}

public sealed class CheckFeatureState : IConditionStep
{
    public ILockFeature lockFeature = null!;
    public bool requiredLockState;

    public bool IsNeedPlay(Tutorial tutorial) => !lockFeature.IsAvailable() == requiredLockState;
}
