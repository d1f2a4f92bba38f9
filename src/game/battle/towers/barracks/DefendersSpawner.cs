/*
 * Mans the DefendPoint beside it by recording each new defender with its place in activeDefenders,
 * whose count also limits the spawning. OnStart first replaces the defenders already recorded
 * there, each at its own position and with its old place, and OnFixedStep then adds new ones.
 */
namespace Wallwright.Battle;

/// <summary>A barracks: it keeps its rally point manned, one new defender a cooldown.</summary>
public sealed class DefendersSpawner : Component
{
    public float cooldown = 10;
    public int maxNum = 2;
    public SceneObject? prefab;
    public SceneObject spawnPoint = null!;

    float cooldownCounter;

    public DefendPoint defPoint => field ??= BuildingPlace.Beside<DefendPoint>(Object);

    protected override void OnStart()
    {
        cooldownCounter = cooldown;
        if (prefab == null)
            return;

        // Those of the barracks that stood here before give way to this one's kind.
        foreach (var (defender, place) in defPoint.activeDefenders.ToList())
        {
            defPoint.activeDefenders.Remove(defender);
            Spawn(prefab, defender, place);
            defender.Destroy();
        }
    }

    protected override void OnFixedStep()
    {
        cooldownCounter += Clock.FixedStep;
        if (cooldownCounter >= cooldown)
            cooldownCounter = TryToSpawn() ? 0 : cooldown;
    }

    bool TryToSpawn()
    {
        if (
            prefab == null
            || defPoint.activeDefenders.Count >= maxNum
            || defPoint.GetFreeDefendPosition() is not { } place
        )
            return false;

        Spawn(prefab, spawnPoint, place);
        return true;
    }

    void Spawn(SceneObject kind, SceneObject position, SceneObject destination)
    {
        var defender = kind.Spawn(position.Position, position.Rotation).Named(kind.Name);
        defender.Get<AiStateMove>()?.destination = destination;
        defPoint.activeDefenders[defender] = destination;
        Get<Animator>()?.SetTrigger("spawn");
    }
}
