/*
 * Takes the first enemy found in range and acts only if it patrols with both a path and a
 * destination. The effect is shown at the old position and at the new one.
 */
namespace Wallwright.Battle;

/// <summary>Moves one enemy in range along its waypoint path; a negative offset sends it back.</summary>
public sealed class TeleportEffect : TowerSkillEffect
{
    public float teleportOffset = 1;
    public SceneObject? fxPrefab;
    public float fxDuration = 3;

    protected override void Act()
    {
        var enemy = EnemiesInRange().FirstOrDefault();
        if (enemy?.Get<AiStatePatrol>() is not { path: { } path, destination: { } next } patrol)
            return;

        ShowAt(enemy.Position);
        enemy.Position = path.GetOffsetPosition(ref next, enemy.Position, teleportOffset);
        // The call takes the waypoint by reference and may change it, so it is stored before the
        // patrol updates.
        patrol.destination = next;
        patrol.UpdateDestination(getNearestWaypoint: false);
        ShowAt(enemy.Position);
    }

    void ShowAt(Vector2 position) => fxPrefab?.Spawn(position).DestroyAfter(fxDuration);
}
