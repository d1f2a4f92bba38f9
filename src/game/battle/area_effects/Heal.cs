namespace Wallwright.Battle;

/// <summary>Heals one hurt unit in its trigger area, once a cooldown.</summary>
public sealed class Heal : Healer, ITriggerStayHandler
{
    public void OnTriggerStay(Collider other)
    {
        if (PatientOf(other) is { } patient)
            TryToHeal(patient);
    }

    public void TryToHeal(DamageTaker target)
    {
        if (!IsReady)
            return;

        cooldownCounter = 0;
        Treat(target);
    }
}
