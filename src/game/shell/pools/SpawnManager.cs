namespace Vexa.Manager;

/// <summary>The pacing of a wave spawner. It waits through its waves and creates nothing.</summary>
public sealed class SpawnManager : Component
{
    const float SecondsBetweenWaves = 2;

    public int numberOfWaves = 20;
    public int enemiesPerWave = 30;
    public float spawnInterval = 0.1f;

    public SceneObject? EnemyStartPosition { get; private set; }

    protected override void OnStart()
    {
        EnemyStartPosition = Object.Find("EnemyStartPosition");
        StartSpawn();
    }

    public Routine StartSpawn() => StartRoutine(SpawnWaves());

    /// <summary>A point inside the ellipse with these half axes.</summary>
    public Vector2 GetRandomSpawnPosition(Vector2 rect) => GameUtilities.GetRandomSpawnPosition(rect);

    IEnumerator<Wait> SpawnWaves()
    {
        for (int wave = 0; wave < numberOfWaves; wave++)
        {
            for (int enemy = 0; enemy < enemiesPerWave; enemy++)
                yield return Wait.Seconds(spawnInterval);
            yield return Wait.Seconds(SecondsBetweenWaves);
        }
    }
}
