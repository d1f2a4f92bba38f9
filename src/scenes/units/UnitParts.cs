namespace Wallwright.Scenes;

/// <summary>The pieces that heroes, monsters and the base are put together from.</summary>
static class UnitParts
{
    public const string MonsterLayer = "Enemy";
    public const string BaseLayer = "Base";

    /// <summary>Seconds into the figures' attack animation at which the blow falls.</summary>
    public const float StrikeDelay = 0.2f;

    public static LayerMask Monsters => LayerMask.Of(MonsterLayer);
    public static List<string> MonsterTags => [Tags.Enemy, Tags.FlyingEnemy];

    public static CharacterStatComponent Stats(StatSO sheet, UnitType type) =>
        new() { statSettings = sheet, unitType = type };

    /// <summary>A number of the unit's sheet, for a component that has to start from the same.</summary>
    public static float OnSheet(this CharacterStatComponent stats, StatType stat) =>
        stats.statSettings?.listStats.Find(line => line.statType == stat)?.baseValue
        ?? throw new InvalidOperationException($"The sheet {stats.statSettings?.AssetPath} has no {stat}.");

    public static SerializableIAlignmentProvider Side(AssetName<SimpleAlignment> alignment) =>
        new() { objectReference = alignment.Get() };

    public static DamageType Element(string key) => GameAssets.Elements.ByKey.Get(key);

    /// <summary>A rigged figure that stands on its object.</summary>
    public static SceneObject Figure(string art, float size) => Figure(Art.Get(art), size);

    public static SceneObject Figure(Sprite figure, float size) =>
        new SceneObject("Body").With(
            new Rig
            {
                Sprite = figure,
                Size = new(size),
                Pivot = Rig.Feet,
                SortingLayer = SortingLayers.Units,
                SortsByY = true,
            }
        );

    /// <summary>
    /// Lets a tap on this part describe its unit: the battle asks its colliders with this tag. Only the tap looks for the
    /// area, so a crowd's trigger step never sees it.
    /// </summary>
    public static SceneObject Tappable(this SceneObject part, Collider area)
    {
        area.QueriesOnly = true;
        return part.Tagged(Tags.UnitInfo).With(area);
    }

    /// <summary>An AI that rests in one state and attacks for as long as its trigger areas report somebody.</summary>
    public static SceneObject Fighting(
        this SceneObject unit,
        AiState resting,
        AiStateAttack attacking,
        SceneObject body
    )
    {
        // On stay, not on enter: somebody may be in reach already when the last target is lost.
        resting.specificTransactions = [new() { trigger = AiState.Trigger.TriggerStay, newState = attacking }];
        attacking.passiveAiState = resting;
        attacking.Enabled = false;
        return unit.With(
            new NavAgent { mainBodyTransform = body, turn = false },
            new AiBehavior { defaultState = resting },
            resting,
            attacking
        );
    }
}
