namespace Vuvedi.UI;

/// <summary>A step that runs its touch actions in order once the player has done what it asks, and ends after the last.</summary>
public abstract class TutActions : BaseTutStep
{
    public ITuTAction[] touchActions = [];
    public bool isPlayStart;

    int indexAction;

    public void PlayCurrentAction()
    {
        if (indexAction < touchActions.Length)
            touchActions[indexAction].Action(this);
        else
            EndTut();
    }

    public void OnNextAction()
    {
        indexAction++;
        PlayCurrentAction();
    }

    public override void Reset(Tutorial tutorial)
    {
        foreach (var action in touchActions.OfType<IResetAble>().Reverse())
            action.Reset();
        tutorial.Manager.HideHand();
    }

    public override void Stop()
    {
        touchActions.ElementAtOrDefault(indexAction)?.StopAction(this);
        base.Stop();
    }

    /// <summary>
    /// A step that plays its touch actions at the start still does its own work afterwards, unless they have
    /// ended it already.
    /// </summary>
    protected sealed override void Begin()
    {
        if (isPlayStart)
            PlayTouchActions();
        if (IsPlaying)
            AskPlayer();
    }

    protected abstract void AskPlayer();

    protected void PlayTouchActions()
    {
        indexAction = 0;
        PlayCurrentAction();
    }
}

/// <summary>Points the hand at an object and takes the tap itself.</summary>
public sealed class ShowHandAtGoAddress : TutActions
{
    public SceneObjectVariable targetAddress = null!;

    protected override void AskPlayer() =>
        BlockUntilFilled(targetAddress, 0, target => TutorialManager.ShowHandAtTarget(target, PlayTouchActions));
}
