/*
 * Turns presses of the menu's buttons into actions through the shared ButtonPressed event: its
 * text parameter picks the case, so the strings in the switch must match what the buttons send.
 * The menu listens only while it is enabled, and a parameter that matches no case, null included,
 * does nothing.
 */
namespace Wallwright.Battle;

/// <summary>The start menu in front of the waypoint levels.</summary>
public sealed class MainMenu : Component
{
    public string startSceneName = "";
    public SceneObject creditsMenu = null!;

    protected override void OnEnabled() => EventManager.StartListening("ButtonPressed", ButtonPressed);

    protected override void OnDisabled() => EventManager.StopListening("ButtonPressed", ButtonPressed);

    void ButtonPressed(SceneObject? obj, string? param)
    {
        switch (param)
        {
            case "Quit":
                Runtime.RequestQuit();
                break;
            case "Start":
                World.Load(startSceneName);
                break;
            case "OpenCredits":
                creditsMenu.SetActive(true);
                break;
            case "CloseCredits":
                creditsMenu.SetActive(false);
                break;
        }
    }
}
