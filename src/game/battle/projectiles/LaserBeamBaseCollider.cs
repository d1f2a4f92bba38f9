namespace Wallwright.Battle;

/// <summary>A unit found in a beam, with where it was met and the squared distance of that point from the origin.</summary>
public readonly record struct MemoryDistanceHit(DamageTaker? target, Vector2 hitPoint, float distance);

/// <summary>A beam along its object's up axis that follows its target and hurts it, and whatever it crosses, in pulses.</summary>
public sealed class LaserBeamBaseCollider : Projectile
{
    const float Overshoot = 0.1f;

    /// <summary>The layers whose units the beam collects. With all layers it collects none and keeps its full length.</summary>
    public LayerMask blockBy;
    public float maxLaserSize = 1;
    public float laserWidthSize = 0.6f;
    public SceneObject? laserHitEmitter;
    public SceneObject? laserMeltEmitter;
    public bool laserOn;

    /// <summary>The number of pulses; the first comes at once.</summary>
    public int hitCount;
    public float pulseTime;
    public float cooldownHit = 0.5f;
    public SceneObject? hitParticle;
    public SceneObject? meltParticle;
    public CharacterStatComponent? owner;

    /// <summary>The beam's axis; zero for the object's up axis.</summary>
    public Vector2 direction;
    public float warmupTime;
    public bool canDealContactDmg;

    /// <summary>Its vertical scale shows the beam's length, as a share of the full one.</summary>
    public SceneObject? lengthLaserCtrl;
    public int maxTarget = 100;
    public Collider colliderDamage = null!;

    MemoryDistanceHit[] memoryDistanceHits = [];
    float currentWarmUp;
    float blockNormalize = -1;

    public event Action? OnStopLaser;

    public bool isEnemy { get; private set; }
    public bool isPlayer { get; private set; }

    public float MaxLaserSize => maxLaserSize * Object.WorldScale.Y;
    public Vector2 Direction => direction.LengthSquared() < 1e-10f ? Maths.Direction(Object.Rotation + 90) : direction;
    public float NormalizeWarmUp => warmupTime <= 0 ? 1 : MathF.Min(currentWarmUp / warmupTime, 1);
    public float NormalizeDisplayLaser => blockNormalize >= 0 ? blockNormalize : NormalizeWarmUp;
    public Vector2 RayBeginPos => Object.Position;
    public bool IsCanBeBlock => blockBy != LayerMask.None;

    /// <summary>The rotation that points the up axis of one object at another; 0 if either is missing.</summary>
    public static float GetZangleFromTwoPosition(SceneObject? from, SceneObject? to)
    {
        if (!from.Exists() || !to.Exists())
            return 0;

        var way = to.Position - from.Position;
        return -Get360Angle(new Vector2(way.Y, way.X).Angle());
    }

    public static float Get360Angle(float angle) => Maths.Wrap(angle, 360);

    public static Vector2 RotateVector(Vector2 vec, float angle) => vec.Rotated(angle);

    protected override void OnWake() => memoryDistanceHits = new MemoryDistanceHit[maxTarget];

    protected override void OnEnabled()
    {
        currentWarmUp = 0;
        ShowLength();
    }

    protected override void OnDisabled() => StopRoutines();

    protected override void OnFrame() => AimTarget();

    protected override void OnFixedStep()
    {
        if (!laserOn)
        {
            RemoveParticles();
            return;
        }

        ShowLength();
        currentWarmUp += Clock.FixedStep;
        CheckForBlock();
    }

    public override void SetDamage(int damage)
    {
        base.SetDamage(damage);
        lifeTime = Owner.GetStatValue(StatType.bulletLifeTime);
    }

    public override void Fire(SceneObject target)
    {
        Target = target;
        laserOn = true;
        AimTarget();
        StartRoutine(Pulses());
        Object.DestroyAfter(lifeTime);
    }

    public void actvieLaser() => laserOn = true;

    public void deactiveLaser() => laserOn = false;

    // Cues that a beam's animation may send. This beam needs none of them.
    public void turnOfLaser() { }

    public void laserNotColGlow() { }

    public void OnDeActive() { }

    /// <summary>A beam that can be blocked reaches only the unit that blocks it.</summary>
    public bool IsCanHit(DamageTaker? target) => !IsCanBeBlock || IsDmgOnImpact(target);

    public bool IsDmgOnImpact(DamageTaker? target)
    {
        CheckForBlock();
        return CheckCanHitMemory(target);
    }

    /// <summary>Whether that is what stopped the beam. It passes through every unit, so only "nobody" is.</summary>
    public bool CheckCanHitMemory(DamageTaker? target) => target == null;

    /// <summary>Switches the beam off and takes back its warm-up.</summary>
    public void Reset()
    {
        RemoveParticles();
        OnStopLaser?.Invoke();
        currentWarmUp = 0;
        blockNormalize = -1;
        laserOn = false;
    }

    public void SetOwner(CharacterStatComponent stats)
    {
        if (owner == stats)
            return;

        if (owner is CharacterStatComponentAgent agent)
            agent.SetParent(stats);
        else
            owner = stats;
    }

    public void UpdateOwner()
    {
        if (Object.Parent is not { } parent)
            return;

        isEnemy = parent.Tag == Tags.Enemy;
        isPlayer = parent.Tag == "Player";
    }

    /// <summary>How far along the beam a point lies, as a share of its full length.</summary>
    public float GetNormalizeBlock(Vector2 point) => Vector2.Dot(point - RayBeginPos, Direction) / MaxLaserSize;

    void AimTarget()
    {
        DropLostTarget();
        if (Target != null)
            Object.Rotation = GetZangleFromTwoPosition(Object, Target);
    }

    void ShowLength() => lengthLaserCtrl?.LocalScale = new(1, NormalizeDisplayLaser);

    void RemoveParticles()
    {
        hitParticle.OrNull()?.Destroy();
        meltParticle.OrNull()?.Destroy();
    }

    void CheckForBlock()
    {
        blockNormalize = -1;
        if (blockBy == LayerMask.All)
            return;

        RememberUnitsInBeam();
        if (Target != null)
            blockNormalize = GetNormalizeBlock(Target.Position) + Overshoot / MaxLaserSize;
    }

    /// <summary>Keeps exactly the units in the beam now, so that one which has walked out of it is hurt no more.</summary>
    void RememberUnitsInBeam()
    {
        using var _ = Scratch<Collider>.Borrow(out var found);
        Physics.Overlapping(colliderDamage, found, blockBy);
        var count = 0;
        foreach (var collider in found)
        {
            if (count == memoryDistanceHits.Length || !collider.TryGet<DamageTaker>(out var taker))
                continue;

            var point = colliderDamage.ContactPoint(collider);
            memoryDistanceHits[count++] = new(taker, point, Vector2.DistanceSquared(RayBeginPos, point));
        }

        memoryDistanceHits.AsSpan(count).Clear();
    }

    IEnumerator<Wait> Pulses()
    {
        List<DamageTaker> bystanders = [];
        for (var pulse = 0; pulse < hitCount; pulse++)
        {
            var taker = TargetTaker();
            if (taker != null)
                Hit(taker, damage, announceFirst: true);

            if (canDealContactDmg)
                ListBystanders(bystanders, taker);
            foreach (var bystander in bystanders)
            {
                if (!bystander.Object.IsActive)
                    continue;

                Hit(bystander, damage, announceFirst: true);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(pulseTime);
            Log.Info($"pulseTime {pulseTime}");
        }
    }

    void ListBystanders(List<DamageTaker> bystanders, DamageTaker? target)
    {
        bystanders.Clear();
        foreach (var hit in memoryDistanceHits)
        {
            if (hit.target != null && hit.target != target && !bystanders.Contains(hit.target))
                bystanders.Add(hit.target);
        }
    }
}
