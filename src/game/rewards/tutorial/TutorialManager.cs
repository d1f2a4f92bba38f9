namespace Vuvedi.UI;

/// <summary>Holds the tutorials of a scene and plays those that are ready, one at a time.</summary>
public sealed partial class TutorialManager
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    static readonly RunLocal<bool> hasTutorial = new();
    static readonly RunLocal<bool> playing = new();
    static readonly RunLocal<TutorialManager?> instance = new();

    public static bool isHaveTut
    {
        get => hasTutorial.Value;
        set => hasTutorial.Value = value;
    }

    public List<Tutorial> tutorials = [];
    public SceneObject? blockInput;
    public Action? endDragAction;

    readonly List<Tutorial> tutPlayed = [];
    List<Tutorial> _canPlayTuts = [];
    Routine? _corouStartPlayTut;
    GamePlay? gamePlayPanel;

    public static TutorialManager? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }
    public static bool IsTutPlaying => playing.Value;

    /// <summary>While true, the back key has to wait too.</summary>
    public static bool HasInput => Instance.Exists() && (playing.Value || Instance.blockInput?.IsActive == true);

    public Tutorial? ActiveTut { get; private set; }

    GamePlay? Board => gamePlayPanel = gamePlayPanel.OrNull() ?? World.Find<GamePlay>();

    public void CheckForTutsCanActive()
    {
        _canPlayTuts = tutorials.FindAll(tutorial => tutorial.IsCanPlay() && !tutPlayed.Contains(tutorial));
        Log.Info($"Tut number can active {_canPlayTuts.Count}");
        ReOrderReadyTutPriority();
    }

    public void ReOrderReadyTutPriority() =>
        _canPlayTuts = [.. _canPlayTuts.OrderBy(static tutorial => tutorial.order)];

    /// <summary>Decides at the end of the frame, so that several changes in one frame lead to one decision.</summary>
    public void StartCorouCheckPlayTut()
    {
        if (IsTutPlaying)
            return;

        _corouStartPlayTut?.Stop();
        _corouStartPlayTut = StartRoutine(CheckAtEndOfFrame());
    }

    public void CheckForPlayTut()
    {
        if (IsTutPlaying || (ActiveTut = FindTutToPlay()) is not { } tutorial)
            return;

        playing.Value = true;
        HideBlockInput();
        Bus.Raise(new PlayTutEvent(isStart: true, tutorial.tutId));
        tutorial.Play();
    }

    public Tutorial? FindTutToPlay() => _canPlayTuts.FirstOrDefault();

    public void OnTutEnd()
    {
        if (ActiveTut != null)
            tutPlayed.Add(ActiveTut);
        Bus.Raise(new PlayTutEvent(isStart: false, ActiveTut?.tutId ?? "TutEmtpy"));
        ActiveTut = null;
        playing.Value = false;
        KillMoveTween();
        CheckAgain();
    }

    public void OnTutAvailableChanged(Tutorial tutorial) => CheckAgain();

    public void StopCurrentTut()
    {
        if (!IsTutPlaying)
            return;

        ActiveTut?.Stop();
        playing.Value = false;
    }

    public void ShowBlockInput() => blockInput?.SetActive(true);

    public void HideBlockInput() => blockInput?.SetActive(false);

    /// <summary>Blocks input for a while, provided that a tutorial of this scene has yet to be played.</summary>
    public void HoldInputFor(float seconds)
    {
        if (!isHaveTut)
            return;

        ShowBlockInput();
        CallLater(
            seconds,
            () =>
            {
                if (!IsTutPlaying)
                    HideBlockInput();
            }
        );
    }

    public Routine DoDelayAction(float delay, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.RealSeconds(delay);
            action();
        }
    }

    public Routine DoDelayActionRealTime(float delay, Action action) => DoDelayAction(delay, action);

    // The board hears what lands on the tutorial's canvas, so that a shape can be dragged across it.
    public void OnPointerDown(PointerEvent pointer)
    {
        Board?.OnPointerDown(pointer);
        // A press on the dim missed what the guide has lifted out of it, as a third hero taken up while she points at
        // the first: she says so, rather than let the press come to nothing without a word.
        if (pointer.Hit == backgroundHighlight)
            floatPopupCtrl.Nudge();
    }

    public void OnPointerUp(PointerEvent pointer) => Board?.OnPointerUp(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Board?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Board?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => endDragAction?.Invoke();

    protected override void OnWake()
    {
        Instance = this;
        playing.Value = false;
        HideBlockInput();

        tutorials.RemoveAll(static tutorial => tutorial.IsTutDone());
        isHaveTut = tutorials.Count > 0;
        tutorials.ForEach(tutorial => tutorial.OnInit(this));
    }

    protected override void OnEnabled() => tutorials.ForEach(static tutorial => tutorial.OnActive());

    protected override void OnStart() => CheckAgain();

    protected override void OnDisabled()
    {
        StopCurrentTut();
        StopRoutines();
        tutorials.ForEach(static tutorial => tutorial.OnDeActive());
    }

    void CheckAgain()
    {
        CheckForTutsCanActive();
        StartCorouCheckPlayTut();
    }

    IEnumerator<Wait> CheckAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Log.Info("Game playing check");
        CheckForPlayTut();
    }
}
