namespace Wallwright.Piloting;

/// <summary>Finds the wall from which a hero covers the most of the monsters' way.</summary>
public static class HeroPosts
{
    const float LaneBelowRow = 0.75f;

    /// <summary>What a stretch of the way is still worth for each hero who covers it already.</summary>
    const float SharedWorth = 0.7f;

    /// <summary>Null when every wall is taken.</summary>
    public static Tower? Best(TowerAbilitySO hero)
    {
        var walls = World.FindAll<WallUnit>();
        if (walls.Count == 0)
            return null;

        var heroes = LevelUpManager.Instance.listTower.FindAll(static tower => tower.towerSkills != null);
        var way = Way(walls)
            .Select(point =>
                (point, worth: MathF.Pow(SharedWorth, heroes.Count(other => Covers(other, other.towerSkills, point))))
            )
            .ToList();
        return walls
            .Select(wall => wall.Object.GetInChildren<Tower>())
            .OfType<Tower>()
            .Where(spot => spot.IsFree)
            .MaxBy(spot => way.Where(step => Covers(spot, hero, step.point)).Sum(step => step.worth) * Bonus(spot));
    }

    /// <summary>Builds that many heroes, of every kind in turn, on the best free walls, without paying for them.</summary>
    public static void Fill(int count)
    {
        var heroes = Assets.All<TowerAbilitySO>("heroes");
        var roster = BuildTowerManager.Instance.stageTowerSO;
        for (int placed = 0; placed < count; placed++)
        {
            var hero = heroes[placed % heroes.Count];
            var spot = Best(hero) ?? throw new PilotException("The maze has too few walls for the heroes.");
            roster.SetTowerData(hero.heroID);
            spot.BuildTower(hero.prefabTower, roster.Value.towerDatas[^1]);
        }
    }

    static float Bonus(Tower spot) => spot.Object.GetInParents<WallUnit>()?.wallUnitEffect == null ? 1 : 1.2f;

    static bool Covers(Tower post, TowerAbilitySO? hero, Vector2 point) =>
        Vector2.Distance(post.Object.Position, point) <= hero?.statSO.GetRadius()?.baseValue;

    /// <summary>Points about a cell apart, from the first row's gap to the castle's door.</summary>
    static IEnumerable<Vector2> Way(List<WallUnit> walls)
    {
        Maze maze = new(Profile.Stages.currentStage.stageRows);
        walls.ForEach(wall => maze.Fill(wall.rowId, wall.columnId));
        Vector2 CellAt(int row, int column) =>
            walls[0].Object.Position
            + new Vector2(column - walls[0].columnId, 2 * LaneBelowRow * (walls[0].rowId - row));

        int[] gaps = [.. maze.Gaps(), Maze.Columns / 2];
        for (int row = 0; row < maze.Rows; row++)
        {
            yield return CellAt(row, gaps[row]);
            var (left, right) = (Math.Min(gaps[row], gaps[row + 1]), Math.Max(gaps[row], gaps[row + 1]));
            for (int column = left; column <= right; column++)
                yield return CellAt(row, column) - new Vector2(0, LaneBelowRow);
        }
    }
}
