/*
 * Copies its parameters into an EventParameters on waking, listens to its Button while enabled,
 * and on a press sends them through the ZorthTracking hub unless the cooldown is still running.
 */
namespace Vuvedi.Tracking;

/// <summary>Logs an analytics event when its object's button is pressed.</summary>
public sealed class TrackingHelper : Component
{
    public float cooldown = 1;
    public string eventName = ZorthTracking.EVENT_NAME.PRESS_HOME_BTN;
    public List<TrackingParam> trackingParams = [];

    readonly EventParameters dictParams = [];
    float _lastTimeSend;

    /// <summary>For a button of the home screen, by one of the names in <see cref="ZorthTracking.EVENT_PARAM_VALUE"/>.</summary>
    public static TrackingHelper HomeButton(string name) => new() { trackingParams = [new() { paramValue = name }] };

    public void SendTracking()
    {
        // Zero means nothing was sent yet, so the first press passes. With cooldown 1 and a send
        // at 10.0, a press at 10.4 is dropped and one at 11.0 goes out.
        bool coolingDown = _lastTimeSend != 0 && Clock.RealTime - _lastTimeSend < cooldown;
        if (coolingDown || ZorthTracking.Instance is not { } hub)
            return;

        _lastTimeSend = Clock.RealTime;
        hub.LogEvent_FB(eventName, dictParams);
    }

    /// <summary>
    /// Add throws on a repeated key, so two parameters must not both keep the default paramName.
    /// </summary>
    protected override void OnWake() =>
        trackingParams.ForEach(param => dictParams.Add(param.paramName, param.paramValue));

    protected override void OnEnabled() => Get<Button>()?.Clicked.Add(SendTracking);

    protected override void OnDisabled() => Get<Button>()?.Clicked.Remove(SendTracking);
}

public sealed class TrackingParam
{
    public string paramName = ZorthTracking.EVENT_PARAM.NAME;
    public string paramValue = "";
}
