/*
 * Waits for a tap, then moves to the pointer and damages the monsters around it after each delay.
 * A tap on a tower or on the UI destroys it instead. Clicks count only while myState is
 * WaitForClick, and OnDestroyed announces a cancel only from that state, so a strike that has
 * begun sends ActionStart and no ActionCancel.
 */
namespace Wallwright.Battle;

/// <summary>A readied spell: the next tap on the field calls down area damage there, and any other tap drops it.</summary>
public sealed class AirStrike : Component
{
    public enum MyState
    {
        WaitForClick,
        WaitForFX,
    }

    public CharacterStatComponent charStatComponent = null!;
    public DamageType? damageType;
    public float[] delaysBeforeDamage = [0.5f];
    public int damage = 5;
    public float radius = 1;
    public SceneObject? effectPrefab;
    public float effectDuration = 2;
    public SoundClip? sfx;

    MyState myState;

    protected override void OnEnabled()
    {
        EventManager.StartListening("UserClick", UserClick);
        EventManager.StartListening("UserUiClick", UserUiClick);
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening("UserClick", UserClick);
        EventManager.StopListening("UserUiClick", UserUiClick);
    }

    protected override void OnDestroyed()
    {
        if (myState == MyState.WaitForClick)
            EventManager.TriggerEvent("ActionCancel", Object);
    }

    void UserUiClick(SceneObject? obj, string? param)
    {
        if (myState == MyState.WaitForClick)
            Object.Destroy();
    }

    void UserClick(SceneObject? obj, string? param)
    {
        if (myState != MyState.WaitForClick)
            return;
        // A tap that comes with no object also counts as the field.
        if (obj?.Tag == Tags.Tower)
        {
            Object.Destroy();
            return;
        }

        myState = MyState.WaitForFX;
        Object.Position = UiManager.PointerInWorld;
        // The effect has its own timer: with the defaults it lasts 2 seconds, though the strike is
        // over after 0.5.
        effectPrefab?.Spawn(Object.Position).DestroyAfter(effectDuration);
        EventManager.TriggerEvent("ActionStart", Object);
        StartRoutine(Bombard());
    }

    IEnumerator<Wait> Bombard()
    {
        List<Collider> found = [];
        foreach (var delay in delaysBeforeDamage)
        {
            // The delays add up, so 0.5 and 0.3 would strike at 0.5 and 0.8 seconds. Searching
            // after the wait catches monsters that have walked in meanwhile.
            yield return Wait.Seconds(delay);
            Physics.InCircle(Object.Position, radius, found);
            foreach (var collider in found)
            {
                if (collider.Object.IsMonster())
                    collider.Get<DamageTaker>()?.TakeHit(charStatComponent, damageType, damage);
            }
            UnitSounds.Play(sfx);
        }
        Object.Destroy();
    }
}
