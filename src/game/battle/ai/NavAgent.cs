/*
 * Mirrors the body and feeds the animator from a direction. Each fixed step measures velocity from
 * the change in position, then faces the destination if turn is set, and after that the path
 * agent's last movement. States steer it through destination and the flags, or call LookAt
 * directly.
 */
namespace Wallwright.Battle;

/// <summary>Turns a unit towards where it walks or aims. The walking itself is the path agent's.</summary>
public sealed class NavAgent : Component
{
    const string DirectionParameter = "directionY";

    public float speed = 1;
    public bool move = true;
    public bool turn = true;
    public Vector2 destination;

    /// <summary>What is mirrored to face left; the unit's own object if unset.</summary>
    public SceneObject? mainBodyTransform;

    Animator? anim;
    bool animatesDirection;
    Vector2 prevPosition;

    public Vector2 velocity { get; private set; }
    public PathAgent? pathAgent { get; private set; }

    protected override void OnEnabled()
    {
        // Starting from the present position keeps a move made while disabled from showing up as a
        // burst of velocity.
        prevPosition = Object.Position;
        anim = Object.GetInParents<Animator>();
        animatesDirection = anim != null && anim.HasParameter(DirectionParameter);
        pathAgent = Get<PathAgent>();
    }

    protected override void OnFixedStep()
    {
        var position = Object.Position;
        velocity = (position - prevPosition) / Clock.FixedStep;
        if (turn)
            SetSpriteDirection(destination - position);
        // This comes second so that real movement overrides the destination; a unit that stood
        // still gives zero, which changes nothing.
        if (pathAgent != null)
            SetSpriteDirection(position - pathAgent.PreviousPosition);
        prevPosition = position;
    }

    public void LookAt(Vector2 direction) => SetSpriteDirection(direction);

    public void LookAt(SceneObject target) => SetSpriteDirection(target.Position - Object.Position);

    public void SetSpriteDirection(Vector2 direction)
    {
        var body = mainBodyTransform ?? Object;
        // The product is negative only when the signs differ: direction 3 with scale -1 gives -3
        // and flips the scale to 1. A vertical direction gives 0 and keeps the facing.
        if (direction.X * body.LocalScale.X < 0)
            body.LocalScale *= new Vector2(-1, 1);
        // The parameter is the vertical share, from -1 to 1: (3, -1) gives -0.25. A zero direction
        // would divide zero by zero.
        if (animatesDirection && direction != Vector2.Zero)
            anim?.SetFloat(DirectionParameter, direction.Y / (MathF.Abs(direction.X) + MathF.Abs(direction.Y)));
    }
}
