/*
 * Tutorial steps that hold the sequence until something happens: a time passes, an event or reward
 * message arrives, the popups close or loading ends. Each registers its wait in Begin and calls
 * EndTut when it is met. The popup and loading steps also look at the present state, since what
 * they wait for may already be so.
 */
namespace Vuvedi.UI;

public sealed class WaitStep : BaseTutStep
{
    [Within(0, 600)]
    public float timeWait;
    public bool hideBlockInput;

    protected override void Begin()
    {
        // The flag only keeps the block from being raised; the block is hidden at the end either
        // way.
        if (!hideBlockInput)
            TutorialManager.ShowBlockInput();

        After(
            timeWait,
            () =>
            {
                TutorialManager.HideBlockInput();
                EndTut();
            }
        );
    }
}

public sealed class WaitEventRaise : BaseTutStep
{
    public EventAsset eventWait = null!;

    protected override void Begin() => On(eventWait, EndTut);
}

/// <summary>Waits for a <see cref="RewardClaimEvent"/>. No screen raises one yet.</summary>
public sealed class WaitClaimReward : BaseTutStep, IListener<RewardClaimEvent>
{
    public bool isBlock;

    public void OnEvent(RewardClaimEvent message)
    {
        Log.Info($"WaitClaimReward OnBusEvent {message.reward.GetName()}");
        if (isBlock)
            TutorialManager.HideBlockInput();
        EndTut();
    }

    protected override void Begin()
    {
        Log.Info("WaitClaimReward Play");
        if (isBlock)
            TutorialManager.ShowBlockInput();
        On(this);
    }
}

public sealed class WaitAllPopupCloseClose : BaseTutStep
{
    public SceneObjectCollection popupCollection = null!;

    protected override void Begin()
    {
        Log.Info("WaitAllPopupCloseClose Play");
        // With no popup open there may be no removal to wait for, so the step ends here.
        if (popupCollection.Count == 0)
        {
            Log.Info("WaitAllPopupCloseClose End Immediate");
            EndTut();
            return;
        }

        popupCollection.Removed.Add(OnCheck);
        // The collection outlives the step, so the handler is taken off when the step ends.
        UntilEnd(() => popupCollection.Removed.Remove(OnCheck));
    }

    void OnCheck(SceneObject closed)
    {
        Log.Info($"WaitAllPopupCloseClose OnCheck {popupCollection.Count}");
        if (popupCollection.Count > 0)
            return;

        Log.Info("WaitAllPopupCloseClose End 2");
        EndTut();
    }
}

/// <summary>Waits until no loading screen is open.</summary>
public sealed class ConditionLoadingSceneClose : BaseTutStep
{
    public IntVariable loadingVariable = null!;

    protected override void Begin()
    {
        if (loadingVariable.Value == 0)
            Log.Info("Loading Scene Not Open End Immediate");

        // Listens before checking, because the check may end the step at once and a listener added
        // later would outlast it.
        On(loadingVariable, EndIfClosed);
        EndIfClosed();
    }

    void EndIfClosed()
    {
        if (loadingVariable.Value == 0)
            EndTut();
    }
}
