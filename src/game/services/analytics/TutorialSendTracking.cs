/*
 * Raises a TrackingCommandSendData on the bus when the step acts, with tutStep and tutDescription
 * as parameters; ZorthTracking hears it and passes it to LogEvent_FB. The two sealed steps differ
 * only in the event name they hand to the base.
 */
namespace Vuvedi.Tracking;

/// <summary>A tutorial step that reports how far the player has come.</summary>
public abstract class TutorialTrackingStep(string eventName) : InstantTutStep
{
    public string tutStep = "";
    public string tutDescription = "";

    protected override void Act() =>
        Bus.Raise(
            new TrackingCommandSendData(
                eventName,
                new() { ["tut_step"] = tutStep, ["tut_description"] = tutDescription }
            )
        );
}

public sealed class TutorialSendTracking() : TutorialTrackingStep(TUT_EVENT_NAME)
{
    public const string TUT_EVENT_NAME = "tutorial";
}

public sealed class TutorialSendTrackingAF() : TutorialTrackingStep(TUT_EVENT_NAME)
{
    public const string TUT_EVENT_NAME = "af_complete_tut";
}
