/*
 * Moves along an arc for lifeTime seconds, then destroys itself or first flies back to where it
 * was thrown. Fire fixes the arc through SetDirection and lets OnFixedStep do the moving; FlyBack
 * takes over when the sweep ends. Contacts deal damage on both legs, with no limit on the number
 * of hits.
 */
namespace Wallwright.Battle;

/// <summary>Sweeps an arc between its thrower and the target, cutting all that it passes, and may fly back.</summary>
public sealed class BulletScythe : Projectile, ITriggerEnterHandler
{
    const float ReturnSeconds = 0.4f;
    const float ReturnSpin = 720;

    public List<string> tags = [];

    /// <summary>The same however far away the target is.</summary>
    public float arcRadius = 2;
    public float arcAngle = 180;
    public bool returnToSender;

    Vector2 senderPosition;
    Vector2 centerPoint;
    float startAngle;
    float timeElapsed;
    bool isSweeping;

    public override void Fire(SceneObject target)
    {
        SetDirection((target.Position - Object.Position).Normalized(), Object.Position, target.Position);
        isSweeping = true;
    }

    /// <summary>Lays the arc round the point halfway between the two positions, whatever the direction.</summary>
    public void SetDirection(Vector2 shootDirection, Vector2 firePosition, Vector2 targetPosition)
    {
        senderPosition = firePosition;
        centerPoint = (firePosition + targetPosition) / 2;
        // With the thrower at (0, 0) and the target at (4, 0), the centre is (2, 0) and the start
        // angle 180, so the default arc runs from thrower to target.
        startAngle = (senderPosition - centerPoint).Angle();
    }

    protected override void OnFixedStep()
    {
        if (!isSweeping)
            return;

        timeElapsed += Clock.FixedStep;
        var currentAngle = startAngle + arcAngle * Maths.Fraction(0, lifeTime, timeElapsed);
        Object.Position = centerPoint + Maths.Direction(currentAngle) * arcRadius;
        if (timeElapsed < lifeTime)
            return;

        // Cleared first so that later fixed steps neither pull the scythe back onto the arc nor
        // start a second return.
        isSweeping = false;
        if (returnToSender)
            StartRoutine(FlyBack());
        else
            Object.Destroy();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (tags.Allows(other) && other.TryGet<DamageTaker>(out var taker))
            Hit(taker, damage, announceFirst: true);
    }

    /// <summary>
    /// The return takes its 0.4 seconds on top of lifeTime, which times only the sweep.
    /// </summary>
    IEnumerator<Wait> FlyBack()
    {
        var start = Object.Position;
        for (var elapsed = 0f; elapsed < ReturnSeconds; )
        {
            yield return Wait.Frame;
            elapsed += Clock.Delta;
            Object.Position = Maths.Lerp(start, senderPosition, elapsed / ReturnSeconds);
            Object.LocalRotation += ReturnSpin * Clock.Delta;
        }
        Object.Destroy();
    }
}
