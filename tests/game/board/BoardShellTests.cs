/*
 * Checks which screen is on top after the back key, and how popups, help and timed messages behave
 * when presses or calls come close together. The constructor opens a board, and xUnit builds a new
 * instance for each test, so no test sees another's screens. Tests place the screens they need
 * with Screen, activate them, and read the result from the stack's top name or the visible texts.
 */
namespace Wallwright.Tests;

/// <summary>The screens and buttons of the board's shell, most of which the shipped board leaves unset.</summary>
public sealed class BoardShellTests : BoardTest
{
    public BoardShellTests() => OpenBoard();

    static StackManager Stack => StackManager.Instance;

    [Fact]
    public void The_back_key_closes_the_top_screen_or_opens_the_one_that_follows_it()
    {
        Stack.mainMenu = Screen("MainScreen");
        Stack.gameOverScreen = Screen("GameOver");
        Stack.quitConfirmGameScreen = Screen("Quit-Confirm-Game");
        Stack.settingsScreen = Screen("Settings");
        Stack.shopScreen = Screen("Shop");
        Stack.purchaseSuccessScreen = Screen("PurchaseSuccess");

        Stack.settingsScreen.Activate();
        Assert.Equal("GamePlay", Back());

        // The back key leaves the shop on top, but closing the purchase message above it takes the
        // shop away too and returns to the board.
        Stack.shopScreen.Activate();
        Assert.Equal("Shop", Back());
        Stack.purchaseSuccessScreen.Activate();
        Assert.Equal("GamePlay", Back());

        // Game over leads to the main screen, where the key opens the quit question and a further
        // press closes it again.
        Stack.gameOverScreen.Activate();
        Assert.Equal(["MainScreen", "Quit-Confirm-Game", "MainScreen"], [Back(), Back(), Back()]);
        Assert.False(Stack.gameOverScreen.IsActive);
    }

    [Fact]
    public void A_press_that_follows_another_at_once_is_ignored()
    {
        var shop = Screen("Shop").Add<Wallwright.Board.Shop>();
        shop.Object.Activate();

        GamePlayUI.Instance.OnPauseButtonPressed();
        shop.OnCloseButtonPressed();
        Assert.Equal(("Paused", true), (Stack.Peek(), shop.Object.IsActive));

        // After 0.3 seconds the same press counts, so the pause before it did not block the button
        // for good.
        Pilot.Wait(0.3);
        shop.OnCloseButtonPressed();
        Assert.False(shop.Object.IsActive);
    }

    [Fact]
    public void Closing_a_help_page_never_doubles_the_first_help_or_brings_it_back()
    {
        var page = Screen("Help").Add<HelpPopup>();
        int HelpsAfterClosing()
        {
            page.Object.Activate();
            page.OnCloseButtonPressed();
            Pilot.Wait(0.3);
            return Pilot.VisibleTexts().Count(text => text == Texts.Get("Board/Help"));
        }

        // The board's own help is already showing, so closing the page must leave one copy, not
        // two. After the first drop it must leave none.
        Assert.Equal(1, HelpsAfterClosing());
        Drop(0, 0, 0);
        Assert.Equal(0, HelpsAfterClosing());
    }

    [Fact]
    public void The_alert_closes_and_the_preview_opens_two_seconds_after_they_were_first_asked_to()
    {
        GamePlayUI.Instance.ShowAlert();
        GamePlayUI.Instance.ShowBtnPreview();
        Pilot.Wait(1.5);
        // Comes 1.5 seconds after the first call. If it restarted the timer the alert would last
        // until 3.5 seconds, but it has to be gone at 2.1.
        GamePlayUI.Instance.ShowAlert();
        Assert.Equal((true, false), (Pilot.IsVisible("Alert"), Maze.btnPreview.Interactable));

        Pilot.Wait(0.6);
        Assert.Equal((false, true), (Pilot.IsVisible("Alert"), Maze.btnPreview.Interactable));
    }

    static SceneObject Screen(string name) => new SceneObject(name).Inactive().Place();

    /// <summary>Presses the back key and gives the screen that is then on top.</summary>
    string Back()
    {
        Pilot.Key(Key.Escape);
        Pilot.Wait(0.3);
        return Stack.Peek();
    }
}
