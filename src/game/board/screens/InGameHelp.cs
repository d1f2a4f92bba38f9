namespace Wallwright.Board;

/// <summary>The help over a player's first board. It goes for good with the first shape that is picked up.</summary>
public sealed class InGameHelp : Component
{
    const string ShownKey = "isBasicHelpShown";
    const string ScreenName = "Help-Classic";

    SceneObject? helpObject;

    public static bool WasDismissed => Preferences.GetInt(ShownKey) != 0;

    public void ShowHelp(GamePlay board)
    {
        helpObject = StackManager.Instance.SpawnUIScreen(ScreenName);
        helpObject.SetParent(Object, keepWorldPose: false);
        board.isHelpOnScreen = true;

        // It is a part of the board now; on the stack it would keep the back key from the board for ever.
        StackManager.Instance.Pop(ScreenName);
    }

    public void StopHelp(GamePlay board)
    {
        helpObject?.Destroy();
        Preferences.SetInt(ShownKey, 1);
        board.isHelpOnScreen = false;
    }
}
