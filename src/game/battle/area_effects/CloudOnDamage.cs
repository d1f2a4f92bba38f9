/*
 * Runs a cycle of three states: OnDamage starts the clouds, and OnFrame counts them down, then the
 * cooldown, and then lets a hit count again. Hits reported during either wait are ignored. One
 * counter serves both waits, so it is set anew with each change of state.
 */
namespace Wallwright.Battle;

/// <summary>Hides a unit and its neighbours in clouds when it is hurt. Its damage taker must have <c>isTrigger</c> set.</summary>
public sealed class CloudOnDamage : Component
{
    public enum MyState
    {
        WaitForDamage,
        Clouded,
        Cooldown,
    }

    public float duration = 3;

    /// <summary>Counted from the end of the clouds.</summary>
    public float cooldown = 5;
    public float radius = 1;
    public Clouded cloudPrefab = null!;
    public SceneObject? exhaustFX;
    public List<string> tags = [];

    float counter;

    public MyState myState { get; private set; }

    protected override void OnFrame()
    {
        if (myState == MyState.WaitForDamage)
            return;

        // With a duration of 3 and a cooldown of 5, about 8 seconds pass before a hit counts
        // again.
        if (counter > 0)
            counter -= Clock.Delta;
        else
            (myState, counter) = myState == MyState.Clouded ? (MyState.Cooldown, cooldown) : (MyState.WaitForDamage, 0);
    }

    public void OnDamage()
    {
        if (myState != MyState.WaitForDamage)
            return;

        myState = MyState.Clouded;
        counter = duration;
        CloudNow();
        exhaustFX?.Spawn(Object).DestroyAfter(duration);
    }

    public void CloudNow()
    {
        using var _ = Scratch<Collider>.Borrow(out var found);
        Physics.InCircle(Object.Position, radius, found);
        foreach (var collider in found)
        {
            // Clouded copies its duration into a counter in OnStart, so the value must be set
            // before that runs.
            if (tags.Allows(collider))
                cloudPrefab.Spawn(collider.Object).duration = duration;
        }
    }
}
