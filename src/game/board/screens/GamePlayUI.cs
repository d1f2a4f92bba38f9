/*
 * Shows the board's alert, opens the pause screen and leads a stuck board to its rescue screen.
 * ShowRescue stores the reason and starts a routine that words the alert, shows it and then opens
 * the rescue screen through StackManager. ShowAlert uses the same window but leaves its text as
 * last set.
 */
namespace Wallwright.Board;

/// <summary>Why a board can go no further.</summary>
public enum GameOverReason
{
    OUT_OF_MOVES,
    BOMB_COUNTER_ZERO,
    TIME_OVER,
}

/// <summary>The board's alert and its small buttons.</summary>
public sealed class GamePlayUI : Singleton<GamePlayUI>
{
    public SceneObject alertWindow = null!;
    public Label txtAlertText = null!;
    public Button previewButton = null!;

    public GameOverReason currentGameOverReson { get; private set; }

    public void ShowRescue(GameOverReason reason)
    {
        // Stored even while this object is inactive, when no rescue screen follows.
        currentGameOverReson = reason;
        if (Object.IsActive)
            StartRoutine(ShowRescueScreen(reason));
    }

    /// <summary>
    /// A call while a close is pending does not extend it: calls at 0 and 1 second both end at 2.
    /// </summary>
    public void ShowAlert()
    {
        alertWindow.SetActive(true);
        if (!IsScheduled(CloseAlert))
            CallLater(2, CloseAlert);
    }

    public void CloseAlert() => alertWindow.SetActive(false);

    public void ShowBtnPreview() =>
        CallLater(
            2,
            () =>
            {
                previewButton.Interactable = true;
                previewButton.Object.SetActive(true);
            }
        );

    public void OnPauseButtonPressed()
    {
        if (InputManager.Instance.canInput())
            StackManager.Instance.pauseSceen.Activate();
    }

    /// <summary>
    /// The alert is up from 0.5 to 2 seconds after the start.
    /// </summary>
    IEnumerator<Wait> ShowRescueScreen(GameOverReason reason)
    {
        txtAlertText.SetLocalizedTextForTag(
            reason switch
            {
                GameOverReason.TIME_OVER => "txt-time-over",
                GameOverReason.BOMB_COUNTER_ZERO => "txt-bomb-blast",
                _ => "txt-out-moves",
            }
        );
        yield return Wait.Seconds(0.5f);
        alertWindow.SetActive(true);
        yield return Wait.Seconds(1.5f);
        CloseAlert();
        StackManager.Instance.recueScreen.Activate();
    }
}
