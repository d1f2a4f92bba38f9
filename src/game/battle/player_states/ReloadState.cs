/*
 * Stops the routine held in reloadCoroutine on Reload and drops the handle; with none held,
 * nothing happens.
 */
namespace Vexa.Player;

/// <summary>The player reloads.</summary>
public sealed class ReloadState : PlayerState
{
    [Transient]
    public Routine? reloadCoroutine;

    public void OnAmmoChanged(int currentAmmo) { }

    public override void Reload()
    {
        base.Reload();
        reloadCoroutine?.Stop();
        reloadCoroutine = null;
    }
}
