namespace Wallwright.Tests;

/// <summary>The shipped game, with ways to set up a battle and to reach its big moments.</summary>
public abstract class FightTest : BoardTest
{
    protected static LevelUpManager LevelUps => LevelUpManager.Instance;
    protected static LuckyWheelPanel Wheel =>
        World.Find<LuckyWheelPanel>() ?? throw new InvalidOperationException("There is no wheel.");
    protected static PlayerController Player =>
        World.Find<PlayerController>() ?? throw new InvalidOperationException("There is no battle.");
    protected static List<Tower> Heroes => LevelUps.listTower.FindAll(tower => tower.GetTowerData() is not null);

    protected static int Owned(string item) => Profile.Inventory.GetQuantity(Assets.Get<BaseItem>($"items/{item}"));

    /// <summary>Builds two long walls on the first stage and places one of each hero of the team.</summary>
    protected void Deploy(params string[] team)
    {
        BuildWalls(team);
        for (int card = 0; card < team.Length; card++)
            PlaceHero(card);
    }

    /// <summary>Builds those walls with the team in the build bar, and places nobody.</summary>
    protected void BuildWalls(params string[] team)
    {
        Profile.Data.heroesData.SetSelectedHeroes([.. team.Select(hero => $"hero_{hero}")]);
        OpenBoard();
        FillRow(0, 1, gaps: 8);
        FillRow(1, 3, gaps: 0);
        Build();
    }

    /// <summary>Drags a card of the build bar onto the free wall nearest the approach to the castle.</summary>
    protected void PlaceHero(int card)
    {
        Pilot.Drag($"HeroCard{card}", Camera.Main!.WorldToScreen(NearestFreeSpot().Object.Position));
        Pilot.RunFrames(2);
    }

    protected static Tower NearestFreeSpot() =>
        World
            .FindAll<WallUnit>()
            .Select(wall => wall.Object.GetInChildren<Tower>())
            .OfType<Tower>()
            .Where(tower => tower.IsFree)
            .OrderBy(tower => Vector2.Distance(tower.Object.Position, new(0, -2)))
            .First();

    protected void StartWaves()
    {
        Pilot.Tap("WaveStart");
        Pilot.Wait(0.5);
    }

    /// <summary>Reports as many kills as the next level needs.</summary>
    protected void GainLevel()
    {
        int level = Player.GetLevel();
        for (float kills = Player.Exp; kills < Player.GetExpCap(); kills++)
            World.Find<GameplayManager>()?.SetEnemiesDie(null, null);
        Pilot.WaitUntil(() => Player.GetLevel() > level);
        Pilot.Wait(0.6);
    }

    protected static void KillBoss() => GameplaySystem.Current?.gameplayUI?.ShowBossReward();

    protected void TakeWheelPrizes()
    {
        Pilot.WaitFor("TakePrizes");
        Pilot.Wait(0.3);
        Pilot.Tap("TakePrizes");
    }

    protected void GoHome()
    {
        Pilot.WaitFor("Continue");
        Pilot.Tap("Continue");
        Pilot.WaitUntil(() => World.ActiveScene.Name == "HomeScene");
        Pilot.Wait(1);
    }
}
