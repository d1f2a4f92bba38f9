namespace Wallwright.Scenes;

/// <summary>A strip of meadow that the player pulls out from under the top bar, to watch monsters march past the heroes.</summary>
static class IdleFrame
{
    /// <summary>In world units from the middle: just off the screen.</summary>
    const float RoadEnd = 6.4f;

    static readonly IReadOnlyList<(PrefabTag Tag, string Figure)> marchers =
    [
        (PrefabTag.E_001, "slime"),
        (PrefabTag.E_002, "mushroom"),
        (PrefabTag.E_003, "beetle"),
    ];

    /// <param name="march">The world's side of it: a root that has to stay active, whichever page is open.</param>
    public static SceneObject Build(out SceneObject march)
    {
        var manager = new IdleRewardManager { idleRewardsData = GameDatabase.Instance.idleRewardsDataVariable };
        var meadow = Meadow(out var lane);
        manager.idleSceneContainer = meadow.Rect;
        manager.frameIdleReward = Hanging(
            Ui.Box("IdleFrame", Handle().Grab(out manager.toggleIdleReward), meadow)
        ).Rect;
        march = March(lane).Grab(out manager.spawnPoint);
        return manager.frameIdleReward.Object.With(manager);
    }

    /// <summary>Makes it as tall as the top bar that hides it, and lets it grow downwards.</summary>
    static SceneObject Hanging(SceneObject subject)
    {
        subject.Rect.Pivot = Anchor.Top;
        return subject.Tall(TopBar.Height).AcrossTop();
    }

    static SceneObject Handle() =>
        Ui.Tile(
                Tone.Wood,
                Ui.Small("HomeUI/Patrol").Fill(20, 30, 64, 20),
                Ui.Icon("icons/eye", 44).Pin(Anchor.Right, 22, -4)
            )
            .Named("Patrol")
            .Sized(200, Ui.TargetSize)
            // Hangs from the frame's lower edge, so that it stays whole under the top bar and follows the frame down.
            .Pin(Anchor.BottomLeft, 190, -Ui.TargetSize)
            .With(new ButtonLook(), new Toggle());

    static SceneObject Meadow(out SceneObject lane)
    {
        lane = Ui.Box("Lane").Sized(0).Pin(Anchor.Bottom, 0, 48);
        var grass = Ui.Blocker("Meadow").Tinted(Palette.Mid(Tone.Green));
        return Hanging(grass)
            .Holding(
                Ui.Background("scenery/patrol").Tall(216).AcrossBottom(),
                Sentry("archer", -330),
                Sentry("frost", 0),
                Sentry("fire", 330),
                Ui.Tile(Tone.Wood).Tall(40).AcrossBottom(-14, -40),
                lane
            );
    }

    static SceneObject Sentry(string hero, float x) =>
        Ui.Icon("scenery/wall", 92)
            .Named("Sentry")
            .Pin(Anchor.Bottom, x, 96)
            .Holding(
                Ui.Box("Figure")
                    .Sized(116)
                    .Pin(Anchor.Bottom, 0, 40)
                    .With(new RigImage { Figure = Art.Get($"heroes/{hero}") })
            );

    static SceneObject March(SceneObject lane)
    {
        var spawnPoint = new SpawnPoint
        {
            endlessWave = true,
            unitSpawnDelay = 2.2f,
            randomEnemiesTagList = [.. marchers.Select(marcher => marcher.Tag)],
        };
        var end = new SceneObject("End").At(RoadEnd, 0).With(new Waypoint());
        var road = new SceneObject("Road")
            .With(new Pathway())
            .Holding(new SceneObject("Start").At(-RoadEnd, 0).With(new Waypoint(), spawnPoint), end);
        var pools = marchers.Select(marcher => new ObjectPoolItem
        {
            tag = marcher.Tag,
            objectToPool = new SceneObject("Marcher").With(
                new Rig
                {
                    Sprite = Art.Get($"monsters/{marcher.Figure}"),
                    Pivot = Rig.Feet,
                    Player = { StartClip = "Move" },
                },
                new NavAgent { turn = false },
                new Marcher
                {
                    pool = marcher.Tag,
                    lane = lane,
                    end = end,
                }
            ),
        });
        return new SceneObject("Patrol ground")
            .With(new ObjectPoolManager { items = [.. pools] })
            .Holding(road, new SceneObject("Camera").Tagged(Camera.MainTag).With(new Camera()));
    }
}

/// <summary>Walks a monster along the idle frame's lane, wherever that has slid to, and hands it back at the end.</summary>
sealed class Marcher : Component
{
    public PrefabTag pool;
    public SceneObject lane = null!;
    public SceneObject end = null!;

    NavAgent Agent => field ??= Require<NavAgent>();

    protected override void OnLateFrame()
    {
        Object.Position = new(Object.Position.X + Agent.speed * Clock.Delta, lane.Position.Y);
        if (Object.Position.X < end.Position.X)
            return;

        EventManager.TriggerEvent("UnitDie", Object);
        ObjectPoolManager.Instance.ReturnGameObjectToPool(Object, pool);
    }
}
