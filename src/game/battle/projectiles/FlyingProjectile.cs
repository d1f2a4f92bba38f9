namespace Wallwright.Battle;

/// <summary>A projectile that flies on an arc from where it was fired to an aim point, which may move.</summary>
public abstract class FlyingProjectile : Projectile
{
    public float speed = 3;
    public float speedUpOverTime = 0.5f;
    public float hitDistance = 0.2f;

    /// <summary>The arc's height as a share of its length.</summary>
    public float ballisticOffset = 0.1f;
    public bool freezeRotation;

    SpriteRenderer? sprite;
    Vector2 myVirtualPosition;
    float counter;

    protected Vector2 originPoint { get; private set; }
    protected Vector2 aimPoint { get; set; }

    protected void Launch()
    {
        // Hidden until the first step has turned it the right way.
        sprite ??= Object.GetInChildren<SpriteRenderer>();
        sprite?.Enabled = false;
        originPoint = myVirtualPosition = Object.Position;
        Object.DestroyAfter(lifeTime);
    }

    /// <summary>Flies one fixed step. True if the step before had reached the aim point.</summary>
    protected bool Fly()
    {
        counter += Clock.FixedStep;
        speed += Clock.FixedStep * speedUpOverTime;
        var length = Vector2.Distance(originPoint, aimPoint);
        if (length < 1e-5f)
            return true;

        var distanceToAim = Vector2.Distance(myVirtualPosition, aimPoint);
        myVirtualPosition = Maths.Lerp(originPoint, aimPoint, counter * speed / length);
        var lift = MathF.Sin((length - distanceToAim) / length * MathF.PI) * length * MathF.Max(ballisticOffset, 0);
        MoveTo(myVirtualPosition + new Vector2(0, lift));
        return distanceToAim <= hitDistance;
    }

    void MoveTo(Vector2 position)
    {
        var movement = position - Object.Position;
        if (!freezeRotation && movement != Vector2.Zero)
            Object.Rotation = movement.Angle();
        Object.Position = position;
        sprite?.Enabled = true;
    }
}
