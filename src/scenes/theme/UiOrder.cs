namespace Wallwright.Scenes;

/// <summary>The sorting orders of canvases, from back to front. Add a little to go just above one: <c>UiOrder.Popup + 1</c>.</summary>
public enum UiOrder
{
    Screen = 10,
    Hud = 50,
    Popup = 200,
    Reward = 400,
    Toast = 600,
    Tutorial = 1000,
    Ad = 2000,
}
