namespace Wallwright.Battle;

/// <summary>Heals every hurt unit in a circle, once a cooldown.</summary>
public sealed class AoeHeal : Healer
{
    /// <summary>Only gives the radius; it is switched off.</summary>
    public CircleCollider radius = null!;

    Animator? anim;

    protected override void OnStart()
    {
        base.OnStart();
        anim = Object.GetInParents<Animator>();
        radius.Enabled = false;
    }

    protected override void OnFixedStep()
    {
        if (!IsReady)
        {
            base.OnFixedStep();
            return;
        }

        cooldownCounter = 0;
        if (Heal())
            anim?.SetTrigger("special");
    }

    /// <summary>True if somebody needed it.</summary>
    public bool Heal()
    {
        using var _ = Scratch<Collider>.Borrow(out var found);
        Physics.InCircle(Object.Position, radius.Radius * Object.LocalScale.X, found);
        var healed = false;
        foreach (var collider in found)
        {
            if (PatientOf(collider) is not { } patient)
                continue;

            Treat(patient);
            healed = true;
        }
        return healed;
    }
}
