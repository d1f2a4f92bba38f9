namespace Vuvedi.UI;

/// <summary>
/// A step with optional actions and a condition. Whatever it waits for through the methods here is dropped when it
/// ends or is stopped, and it ends at most once a play.
/// </summary>
public abstract class BaseTutStep : ITutorialStep
{
    public bool disable;
    public bool hasAction;
    public ITuTAction[] actions = [];
    public IConditionStep? conditionStep;

    Tutorial? _tutorial;
    Action? dropWaits;
    bool isPlaying;

    public virtual string Label => disable ? "Disabled" : "";
    public TutorialManager TutorialManager => Tutorial.Manager;

    /// <summary>From the start of the step until it ends or is stopped.</summary>
    protected bool IsPlaying => isPlaying;

    protected Tutorial Tutorial => _tutorial ?? throw new InvalidOperationException("The step has not been played.");

    ITuTAction[] StartActions => hasAction ? actions : [];

    public void Play(Tutorial tutorial)
    {
        _tutorial = tutorial;
        isPlaying = true;
        foreach (var action in StartActions)
            action.Action(null);
        Begin();
    }

    public virtual void Reset(Tutorial tutorial) { }

    public bool IsNeedPlay(Tutorial tutorial) => !disable && (conditionStep?.IsNeedPlay(tutorial) ?? true);

    public virtual void Stop()
    {
        isPlaying = false;
        DropWaits();
        TutorialManager.HideBlockInput();
    }

    public void EndTut()
    {
        if (!isPlaying)
            return;

        isPlaying = false;
        DropWaits();
        foreach (var action in StartActions)
            action.StopAction(null);
        TutorialManager.HideHand();
        Tutorial.PlayNextStep();
    }

    /// <summary>The step's own work, after its actions.</summary>
    protected abstract void Begin();

    /// <summary>Goes on at once if every address holds an object, or else when they all do.</summary>
    protected void WhenFilled(SceneObjectVariable[] addresses, Action<SceneObject[]> next)
    {
        bool wentOn = false;
        foreach (var address in addresses)
            On(address, TryGoOn);
        TryGoOn();

        void TryGoOn()
        {
            SceneObject[] objects =
            [
                .. addresses.Select(static address => address.Value.OrNull()).OfType<SceneObject>(),
            ];
            if (wentOn || objects.Length < addresses.Length)
                return;

            wentOn = true;
            next(objects);
        }
    }

    /// <summary>Keeps the player's hands off until the address is filled and the delay, in real seconds, is over.</summary>
    protected void BlockUntilFilled(SceneObjectVariable address, float delay, Action<SceneObject> next)
    {
        TutorialManager.ShowBlockInput();
        WhenFilled(
            [address],
            objects =>
                After(
                    delay,
                    () =>
                    {
                        TutorialManager.HideBlockInput();
                        next(objects[0]);
                    }
                )
        );
    }

    protected void After(float realSeconds, Action next)
    {
        if (realSeconds <= 0)
            next();
        else
            UntilEnd(TutorialManager.DoDelayAction(realSeconds, next).Stop);
    }

    protected void On(EventAsset gameEvent, Action listener)
    {
        gameEvent.AddListener(listener);
        UntilEnd(() => gameEvent.RemoveListener(listener));
    }

    protected void On<TEvent>(IListener<TEvent> listener)
    {
        Bus.Listen(listener);
        UntilEnd(() => Bus.StopListening(listener));
    }

    protected void UntilEnd(Action drop) => dropWaits += drop;

    protected void DropWaits()
    {
        var drop = dropWaits;
        dropWaits = null;
        drop?.Invoke();
    }

    protected void ShowHint(string message, SceneObject target, Vector2? offset = null)
    {
        if (!string.IsNullOrWhiteSpace(message))
            TutorialManager.floatPopupCtrl.ShowData(message, target, offset);
    }

    /// <summary>With nothing to point at, the player is better off without the step than stuck in it.</summary>
    protected void GiveUp(string reason)
    {
        Log.Warning(reason);
        TutorialManager.HideBlockInput();
        EndTut();
    }
}

/// <summary>A step that does one thing and ends.</summary>
public abstract class InstantTutStep : BaseTutStep
{
    protected sealed override void Begin()
    {
        Act();
        EndTut();
    }

    protected abstract void Act();
}
