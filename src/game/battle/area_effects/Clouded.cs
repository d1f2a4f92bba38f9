namespace Wallwright.Battle;

/// <summary>A cloud that hides the unit above it from triggers and queries for a while, and then removes itself.</summary>
public sealed class Clouded : Component
{
    public float duration;

    Collider? col;
    float counter;

    protected override void OnStart()
    {
        col = Object.GetInParents<Collider>();
        col?.Enabled = false;
        counter = duration;
    }

    protected override void OnFixedStep()
    {
        if (counter > 0)
        {
            counter -= Clock.FixedStep;
            return;
        }

        col?.Enabled = true;
        Object.Destroy();
    }
}
