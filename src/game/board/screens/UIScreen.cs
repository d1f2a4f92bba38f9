namespace Wallwright.Board;

/// <summary>The base of the screens that open over the board.</summary>
public class UIScreen : Component
{
    public void OnCloseButtonPressed()
    {
        if (InputManager.Instance.canInput())
            Object.Deactivate();
    }

    protected override void OnWake() => init();

    protected virtual void init() { }
}

/// <summary>The board's shop screen.</summary>
public sealed class Shop : UIScreen;

/// <summary>A page of help, after which a new player's board shows its own.</summary>
public sealed class HelpPopup : UIScreen
{
    protected override void OnDisabled()
    {
        if (World.Find<GamePlay>() is { IsRunning: true, IsDoomed: false } board)
            board.CallLater(0, board.ShowBasicHelp);
    }
}

/// <summary>The screen for a board that has run out of moves.</summary>
public sealed class BPGameOver : UIScreen
{
    public Label? txtScore;
    public Label? txtBestScore;
    public Label? txtCoinReward;

    public void OnHomeButtonPressed()
    {
        if (InputManager.Instance.canInput() && StackManager.Instance.mainMenu.Activate())
            Object.Deactivate();
    }

    public void OnReplayButtonPressed()
    {
        if (!InputManager.Instance.canInput())
            return;

        StackManager.Instance.ActivateGamePlay();
        Object.Deactivate();
    }
}

/// <summary>Marks a screen that should keep clear of a notch.</summary>
public sealed class iPhoneNotchSupport : Component;

/// <summary>The place for rewards of purchases made from the board's shop.</summary>
public sealed class PurchaseRewardsManager : Singleton<PurchaseRewardsManager>;
