using System.Text.Json.Nodes;

namespace Wallwright.Piloting;

/// <summary>
/// Keeps a number of monsters of every kind alive and on the march, replacing those that fall. A smaller size sends
/// monsters away from all along the way, and the next growth puts newcomers where they stood, so that the crowd can
/// change its size without gathering at the start again.
/// </summary>
sealed class Horde : Component
{
    /// <summary>Takes the heroes a good many hits, so that monsters are found all along the way.</summary>
    const double Health = 1500;
    const float SpawnRowWidth = 8;
    const float SpawnRowHeight = 16;
    const float CastleLine = -4.2f;

    /// <summary>A march through the maze takes about this many frames, over which newcomers are spread.</summary>
    const int MarchFrames = 600;

    readonly string[] kinds = [.. Enum.GetNames<PrefabTag>().Where(IsMonster)];
    readonly JsonObject description = new() { ["Max_Health"] = Health };
    readonly List<DamageTaker> alive = [];
    readonly Stack<Vector2> vacated = [];
    int spawned;

    public int Size { get; set; }
    public bool IsComplete => alive.Count == Size;

    protected override void OnFrame()
    {
        foreach (var monster in alive)
        {
            if (monster.Object.Position.Y < CastleLine)
                monster.Die();
        }

        alive.RemoveAll(static monster => monster.isDying);
        SendAwayAllAlong(alive.Count - Size);
        while (vacated.Count > 0 && alive.Count < Size)
            Spawn(vacated.Pop());
        for (int room = 1 + 2 * Size / MarchFrames; room > 0 && !IsComplete; room--)
            Spawn(new(Rng.Game.Range(0, SpawnRowWidth), SpawnRowHeight));
    }

    /// <summary>Every so many in the order they came, which is about the order in which they stand on the way.</summary>
    void SendAwayAllAlong(int excess)
    {
        if (excess <= 0)
            return;

        int count = alive.Count;
        for (int i = 0; i < excess; i++)
        {
            var monster = alive[i * count / excess];
            vacated.Push(monster.Object.LocalPosition); // Where the spawner places a monster, too.
            monster.Die();
        }
        alive.RemoveAll(static monster => monster.isDying);
    }

    void Spawn(Vector2 place)
    {
        var monster = SpawnMonsterManager.Instance.SpawnMonster(kinds[spawned++ % kinds.Length], place, description);
        alive.Add(monster?.Get<DamageTaker>() ?? throw new PilotException("A monster did not appear."));
    }

    static bool IsMonster(string key) => key.StartsWith("E_") && Template.Find($"Prefabs/Monsters/{key}") != null;
}
