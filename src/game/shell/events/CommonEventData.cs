/*
 * Defines the payload of common events and builds and sends the one that shows or hides the top
 * interface.
 */
namespace Vexa.SubSystem;

public enum ECommonEventType
{
    SystemChange,
    ShowTopUI,
    HideEndTopUI,
}

/// <summary>The payload of a common event.</summary>
public sealed class CommonEventData
{
    public ECommonEventType eventType;
    /// <summary>
    /// Untyped, so a reader must go by eventType: for ShowTopUI the list holds one bool, at index
    /// 0.
    /// </summary>
    public List<object> eventParaList = [];

    public static GameEvent CreateShowTopUIEvent(bool showTopUI) =>
        new()
        {
            EventType = EEventType.CommonEvent,
            Para = new CommonEventData { eventType = ECommonEventType.ShowTopUI, eventParaList = [showTopUI] },
        };

    public static void SendShowTopUIEvent(bool show) =>
        GameCore.GetInstance().EventManager.SendEvent(CreateShowTopUIEvent(show));
}
