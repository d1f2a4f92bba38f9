/*
 * Plays a list of steps in order and keeps in the player's data whether the tutorial is done. The
 * manager calls OnInit first, which resets the steps and, while the condition is unmet, listens
 * for its change; that change makes the manager check again and, at the end of the frame, call
 * Play on the tutorial it picks. Steps then ask for PlayNextStep until the index passes the list,
 * where EndTut stops the play and hands back to the manager.
 */
namespace Vuvedi.UI;

/// <summary>An ordered list of steps and the condition that starts it.</summary>
public sealed class Tutorial : ConfigAsset
{
    const string AllTutorials = "all";

    [Within(0, 1_000)]
    public int order;
    public ICondition? conditionActive;
    public string tutId = "";
    public PlayerDataVariable playerDataVariable = null!;
    public List<ITutorialStep?> _tutorialSteps = [];

    TutorialManager? _tutorialManager;
    bool _isPlaying;
    int _indexStep = -1;
    bool hasSuspendedSaving;

    public TutorialManager Manager =>
        _tutorialManager ?? throw new InvalidOperationException($"No manager holds the tutorial {tutId}.");

    public int StepIndex => _indexStep;

    internal Vuvedi.Data.PlayerData Player => playerDataVariable.Value;

    ITutorialStep? CurrentStep => _tutorialSteps.ElementAtOrDefault(_indexStep);

    public void OnInit(TutorialManager manager)
    {
        _tutorialManager = manager;
        _isPlaying = false;
        if (IsTutDone())
            return;

        Reset();
        OnActive();
    }

    public bool IsTutDone() => Player.DoneTuts.Contains(tutId) || Player.DoneTuts.Contains(AllTutorials);

    public bool IsCanPlay()
    {
        if (IsTutDone())
            return false;

        (conditionActive as IConditionInfoCheck)?.SetInfoCheck(this);
        return conditionActive?.IsMeetCondition() ?? true;
    }

    public void Reset() => _tutorialSteps.ForEach(step => step?.Reset(this));

    public void OnActive()
    {
        if (IsTutDone() || IsCanPlay())
            return;

        // Unregistering first keeps repeated calls, as from OnInit and the manager's OnEnabled,
        // from registering the callback twice.
        OnDeActive();
        conditionActive?.RegisterListenConditionChanged(OnConditionStateChanged);
    }

    public void OnDeActive() => conditionActive?.UnRegisterConditionChanged(OnConditionStateChanged);

    public void OnConditionStateChanged() => Manager.OnTutAvailableChanged(this);

    public void Play()
    {
        Log.Info($"Tut {tutId} play");
        _isPlaying = true;
        OnDeActive();
        MakeTutUnDone();
        _indexStep = 0;
        PlayCurrentStep();
    }

    /// <summary>
    /// A null or unneeded step is passed over: with the steps null and A, the index goes from 0 to
    /// 1 and A plays. An empty list ends at once, as 0 &gt;= 0.
    /// </summary>
    public void PlayCurrentStep()
    {
        if (_indexStep >= _tutorialSteps.Count)
        {
            // Cleared before EndTut, so that the Stop inside it does not call AllowSaving(true):
            // at a normal end allowSave stays as the steps left it.
            hasSuspendedSaving = false;
            EndTut();
        }
        else if (CurrentStep is { } step && step.IsNeedPlay(this))
        {
            Log.Info($"Tut {tutId} play step {_indexStep + 1}");
            step.Play(this);
        }
        else
        {
            PlayNextStep();
        }
    }

    public void PlayNextStep()
    {
        _indexStep++;
        PlayCurrentStep();
    }

    public void Stop()
    {
        if (!_isPlaying)
            return;

        // Cleared before the step is stopped, so that a Stop called again from there returns at
        // the guard.
        _isPlaying = false;
        CurrentStep?.Stop();

        // While quitting, saving stays off: the last saves would store the half-played tutorial.
        if (hasSuspendedSaving && !Runtime.IsQuitting)
            AllowSaving(true);
    }

    public void EndTut()
    {
        Log.Info($"Tut {tutId} end tut");
        Stop();
        Manager.OnTutEnd();
    }

    public void SaveTutDone()
    {
        Player.DoneTuts.Add(tutId);
        playerDataVariable.Raise();
    }

    public void MakeTutUnDone() => Player.DoneTuts.Remove(tutId);

    internal void AllowSaving(bool allow)
    {
        PlayerDataVariable.allowSave = allow;
        hasSuspendedSaving = !allow;
    }
}

/// <summary>Raised when a tutorial starts and when it ends.</summary>
public readonly record struct PlayTutEvent(bool isStart, string tutId);

public sealed class TutorialCommon;

public sealed class TutorialCustom;
