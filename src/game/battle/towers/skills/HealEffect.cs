/*
 * Reaches the defenders through the DefendersSpawner on the tower and its rally point, using a
 * list copied from the dictionary's keys. Other towers only get a log line.
 */
namespace Wallwright.Battle;

/// <summary>Heals all of a barracks' defenders to the full.</summary>
public sealed class HealEffect : TowerSkillEffect
{
    public CharacterStatComponent charStatComponent = null!;
    public DamageType? damageType;
    public SceneObject? healFxPrefab;
    public float fxDuration = 1;

    protected override void Act()
    {
        if (!tower.TryGet<DefendersSpawner>(out var barracks))
        {
            Log.Info("This tower can not use heal skills");
            return;
        }

        foreach (var defender in barracks.defPoint.GetDefenderList())
        {
            if (defender.TryGet<DamageTaker>(out var taker))
                taker.TakeHealing(charStatComponent, damageType, taker.hitpoints);
            healFxPrefab?.Spawn(defender).DestroyAfter(fxDuration);
        }
    }
}
