/*
 * Redraws the bar on each "ExpGain" event. The event's arguments are ignored; the value comes from
 * GameplayManager, so 3 kills of a required 12 give a handle size of 0.25.
 */
namespace Wallwright.Progression;

/// <summary>Shows the kill counter's progress as the length of a scroll bar's handle.</summary>
public sealed class ExpSlider : Component
{
    Scrollbar? scrollbar;

    protected override void OnStart() => scrollbar = Get<Scrollbar>();

    protected override void OnEnabled() => EventManager.StartListening("ExpGain", SetBarValue);

    protected override void OnDisabled() => EventManager.StopListening("ExpGain", SetBarValue);

    public void SetBarValue(SceneObject? obj, string? param)
    {
        // Without a living manager the bar keeps its last length.
        if (!GameplayManager.Instance.Exists())
            return;

        float value = GameplayManager.Instance.ExpBarValue();
        Log.Info($"ExpBarValue {value.ToText()}");
        scrollbar?.HandleSize = value;
    }
}
