namespace Wallwright.Battle;

/// <summary>A tower's skill: it acts once when its object starts, and then removes the object.</summary>
public abstract class TowerSkillEffect : Component
{
    public CircleCollider radiusCollider = null!;
    public Tower tower = null!;

    protected override void OnStart()
    {
        Act();
        Object.Destroy();
    }

    protected abstract void Act();

    protected List<SceneObject> EnemiesInRange()
    {
        List<Collider> found = [];
        Physics.InCircle(radiusCollider.Object.Position, radiusCollider.WorldRadius, found, LayerMask.Of("Enemy"));
        return found.ConvertAll(collider => collider.Object);
    }

    /// <summary>Has the tower's ranged attack fire a special projectile at each of the enemies.</summary>
    protected void Strike(IEnumerable<SceneObject> enemies, SceneObject bulletPrefab)
    {
        if (tower.Object.GetInChildren<AttackRanged>() is not { } attack)
        {
            Log.Info("This tower can not use attack skills");
            return;
        }

        foreach (var enemy in enemies)
            attack.Fire(enemy, bulletPrefab);
    }
}

/// <summary>Fires a special projectile at every enemy in range.</summary>
public sealed class FlurryStrikeEffect : TowerSkillEffect
{
    public SceneObject bulletPrefab = null!;

    protected override void Act() => Strike(EnemiesInRange(), bulletPrefab);
}

/// <summary>Fires a special projectile at one enemy in range.</summary>
public sealed class SpecialStrikeEffect : TowerSkillEffect
{
    public SceneObject bulletPrefab = null!;

    protected override void Act() => Strike(EnemiesInRange().Take(1), bulletPrefab);
}
