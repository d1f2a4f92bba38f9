/*
 * Runs a countdown that every allowed unit in the collider restarts. When it runs out, the fixed
 * step sends the start message once and sets triggered; the next stay report sends the end message
 * and counts anew.
 */
namespace Wallwright.Battle;

/// <summary>Tells its receivers when the unit has had no company for a while, and when company returns.</summary>
public sealed class AiTriggerAlone : Component, ITriggerStayHandler
{
    public float aloneDuration = 1;
    public List<Component> receivers = [];
    public List<string> tags = [];

    AiBehavior? ai;
    float counter;
    bool triggered;

    protected override void OnWake()
    {
        ai = Object.GetInParents<AiBehavior>();
        Require<Collider>().Enabled = false;
    }

    protected override void OnStart()
    {
        Require<Collider>().Enabled = true;
        StartCounting();
    }

    protected override void OnFixedStep()
    {
        if (triggered)
            return;
        // The step that uses up the counter only returns, so the message follows one step later.
        // An aloneDuration of 0 sends it on the first step.
        if (counter > 0)
        {
            counter -= Clock.FixedStep;
            return;
        }

        triggered = true;
        Notify(nameof(AloneSpeedUp.OnTriggerAloneStart));
    }

    public void OnTriggerStay(Collider other)
    {
        // The unit's own object must not count as its company.
        if (other.Object == ai?.Object || !tags.Allows(other))
            return;

        if (triggered)
            Notify(nameof(AloneSpeedUp.OnTriggerAloneEnd));
        StartCounting();
    }

    void StartCounting()
    {
        triggered = false;
        counter = aloneDuration;
    }

    void Notify(string message)
    {
        // The message goes by method name to the receiver's object, not to that component alone.
        foreach (var receiver in receivers)
            receiver.Object.Send(message);
    }
}
