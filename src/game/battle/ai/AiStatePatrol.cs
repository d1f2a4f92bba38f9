/*
 * Steers a patrol in two ways. On entry it gives the object tagged targetTag to destinationSetter.
 * Apart from that, while a waypoint is set, each fixed step tests for arrival, asks the path for
 * the next waypoint and passes its position to the nav agent; UpdateDestination does the same on
 * request.
 */
namespace Wallwright.Battle;

/// <summary>Points the unit's path agent at a tagged goal, or leads the unit along waypoints.</summary>
public sealed class AiStatePatrol : AiState
{
    public Pathway? path;
    public bool loop;
    public Waypoint? destination;
    public DestinationSetter? destinationSetter;
    public string targetTag = "";

    public override void OnStateEnter(AiState? previousState, AiState? newState)
    {
        if (!path.Exists())
            path = World.Find<Pathway>();
        // If nothing bears the tag, the setter keeps the target it had.
        if (destinationSetter != null && World.FindTagged(targetTag) is { } goal)
            destinationSetter.Target = goal;
        anim?.SetTrigger("move");
    }

    public override void OnStateExit(AiState? previousState, AiState? newState) => SetMoving(false);

    protected override void OnFixedStep()
    {
        if (destination == null || !StandsOn(destination.Object))
            return;

        // Without a path this becomes null, which ends the waypoint checks until a new destination
        // is set.
        destination = path?.GetNextWaypoint(destination, loop);
        FaceDestination();
    }

    public void UpdateDestination(bool getNearestWaypoint)
    {
        if (getNearestWaypoint)
            destination = path?.GetNearestWaypoint(Object.Position);
        // While another state runs, the nav agent's destination is left alone.
        if (Enabled)
            FaceDestination();
    }

    /// <summary>The same for every unit: nothing ranks targets by it.</summary>
    public float GetRemainingPath() => 1;

    void FaceDestination()
    {
        if (destination != null)
            aiBehavior.navAgent?.destination = destination.Object.Position;
    }
}
