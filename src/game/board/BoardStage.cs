namespace Wallwright.Board;

/// <summary>The stage that the board and the walls are laid out for.</summary>
static class BoardStage
{
    public static Stage Current =>
        DataManager.instance?.listStageConfigData.currentStage
        ?? throw new InvalidOperationException("No stage has been chosen.");
}
