/*
 * Deletes the preference keyed by the current mode, such as GameProgressCLASSIC.
 */
namespace Wallwright.Board;

/// <summary>Forgets a saved board.</summary>
public sealed class GameProgressManager : Singleton<GameProgressManager>
{
    public void ClearProgress() => Preferences.Delete($"GameProgress{GameController.gameMode}");
}
