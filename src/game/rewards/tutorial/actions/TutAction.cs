namespace Vuvedi.UI;

/// <summary>A small operation that a step runs at its start, with no step given, or as one of its touch actions.</summary>
public interface ITuTAction
{
    void Action(ITutorialStep? step);
    void StopAction(TutActions? step);
}

/// <summary>An action that is done at once and then moves its step on.</summary>
public abstract class TutAction : ITuTAction
{
    protected static TutorialManager Manager =>
        TutorialManager.Instance ?? throw new InvalidOperationException("No tutorial manager has woken.");

    public void Action(ITutorialStep? step)
    {
        Act();
        (step as TutActions)?.OnNextAction();
    }

    public virtual void StopAction(TutActions? step) { }

    protected abstract void Act();
}
