namespace Wallwright.Battle;

/// <summary>Picks one target from the units that trigger areas report, and the attack to use on it.</summary>
sealed class Targeting
{
    public const string MeleeArea = "MeleeAttack";
    public const string RangedArea = "RangedAttack";

    readonly List<SceneObject> targetsList = [];

    // What the list holds, so that the many who leave a crowd in range without being listed cost no search.
    readonly HashSet<SceneObject> listed = [];
    Attack? myLastAttack;
    bool targetless;

    public SceneObject? Target { get; private set; }

    /// <summary>Takes a report of a unit in an area. Returns the attack to try on it, if it is the target.</summary>
    public Attack? Consider(Collider area, SceneObject unit, Attack? melee, Attack? ranged)
    {
        if (Target == null)
        {
            targetsList.Add(unit);
            listed.Add(unit);
        }
        if (Target != unit)
            return null;

        // Once the target has come to close quarters it is not shot at any more.
        var attack = area.Object.Name switch
        {
            MeleeArea => melee,
            RangedArea when melee == null || myLastAttack != melee => ranged,
            _ => null,
        };
        myLastAttack = attack ?? myLastAttack;
        return attack;
    }

    /// <summary>Takes a report of a unit that has left an area, or has died in it.</summary>
    public void Forget(SceneObject unit)
    {
        if (unit == Target)
            LoseTarget();
        if (!listed.Remove(unit))
            return;

        // In one pass: a crowd in range can leave the list long, and many of it leave at once.
        int kept = 0;
        for (int i = 0; i < targetsList.Count; i++)
        {
            if (targetsList[i] != unit)
                targetsList[kept++] = targetsList[i];
        }

        targetsList.RemoveRange(kept, targetsList.Count - kept);
    }

    /// <summary>Runs every fixed step. False from the second step in a row that ends without a target.</summary>
    public bool Step()
    {
        if (Target == null && targetsList.Count > 0)
            Target = GetTopmostTarget();
        if (Target is { IsActive: false })
            LoseTarget();
        if (Target != null)
            return true;

        var isFirstEmptyStep = !targetless;
        targetless = true;
        return isFirstEmptyStep;
    }

    public void LoseTarget()
    {
        Target = null;
        targetless = false;
        myLastAttack = null;
    }

    public SceneObject? GetOtherTarget() => targetsList.Count == 0 ? null : Rng.Game.Pick(targetsList);

    SceneObject GetTopmostTarget()
    {
        var first = targetsList[0];
        targetsList.Clear();
        listed.Clear();
        return first;
    }
}
