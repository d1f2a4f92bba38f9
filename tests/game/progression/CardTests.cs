/*
 * Checks upgrade cards, kill counting and worn equipment against the shipped assets, without
 * playing a whole battle. The constructor places the managers that the tests share through
 * levelUps and the static event calls. The card and equipment tests compare two Weapon records:
 * Measure reads one from a live tower, and Promise works out the expected one from the English
 * text and an earlier measurement. A number changed in the text but not in the effect, or the
 * other way round, therefore fails. Spawn gives a bare tower, while Build also announces it as
 * built.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Tests;

public sealed class CardTests : GameTest
{
    readonly LevelUpManager levelUps;

    public CardTests()
    {
        SceneObject.Create("Events").Add<EventManager>();
        foreach (var root in Scenes.ProgressionScreens.Managers())
            root.Place();
        // Instance is read only after the managers have been placed, and the frames run last so
        // that the placed objects have settled before a test body begins.
        levelUps = LevelUpManager.Instance;
        RunFrames();
    }

    /// <summary>
    /// A key must fit three asset paths at once: heroes/, cards/ and Prefabs/Heroes/. Its spelling
    /// follows the assets, so correcting it here alone would break the lookups.
    /// </summary>
    public static TheoryData<string> HeroKeys =>
        ["archer", "frost", "fire", "crossbow", "storm", "bomber", "assasin", "priest"];

    [Theory]
    [MemberData(nameof(HeroKeys))]
    public void Every_card_of_a_hero_does_what_its_text_says_and_nothing_else(string key)
    {
        var hero = Assets.Get<TowerAbilitySO>($"heroes/{key}");
        // A null list makes the comparison false, so a hero without ability items fails here just
        // as one with too few does.
        Assert.True(Build(key).GetListAbilityItems()?.Count >= 5);
        // The level is raised before the unlock check so that hero level holds no card back. The
        // assertion after it then catches a card that lies in the hero's folder but is missing
        // from its list.
        hero.levelHero = 99;
        hero.CheckUnlockedAbilities();
        Assert.Empty(Assets.All<AbilityUpgradeSO>($"cards/{key}").Except(hero.listAbilityUpgrades));

        // Copies for the build bar need a bar, and are tested in a whole battle.
        foreach (var card in hero.listAbilityUpgrades.Where(card => card.AssetName != "extra"))
        {
            // Each card gets a fresh tower and is applied to that tower alone, so the difference
            // between the two measurements belongs to this one card.
            var tower = Spawn(key);
            var before = Measure(tower);
            levelUps.receiveUpgrade.ApplyEffect(card.upgradeAbility, [tower]);

            string text = card.upgradeAbility.description;
            var promised = Promise(text, before);
            // Guards the test itself. If no phrase in Promise matched the text, promised would
            // equal before, and a card that did nothing would pass the next check.
            Assert.NotEqual(before, promised);
            // The whole record is compared, so a side effect that the text leaves out fails as
            // surely as a missing bonus.
            Assert.True(promised.Rounded() == Measure(tower).Rounded(), $"{text}\n{promised}\n{Measure(tower)}");
            Assert.True(text.Contains(hero.Name) || text.StartsWith("Every hero", StringComparison.Ordinal), text);
        }
    }

    [Fact]
    public void A_card_reaches_later_copies_of_its_hero_but_no_hero_that_was_absent()
    {
        var first = Build("archer");
        float plain = Measure(first).Damage;
        // Only the archer has been built at this point, which makes frost the absent hero in the
        // checks below.
        levelUps.ApplyAbility("all_power");

        Assert.Equal(plain * 1.15f, Measure(first).Damage, 0.01);
        Assert.Equal(Measure(first), Measure(Build("archer")));
        // Spawn raises no TowerBuild event and so serves as the plain reference. A frost tower
        // built after the card was taken must match it.
        Assert.Equal(Measure(Spawn("frost")), Measure(Build("frost")));
        // The archer was built twice by now, and its cards must still stand in the pool only once.
        Assert.Equal(levelUps.listAbilities.Distinct(), levelUps.listAbilities);
    }

    [Fact]
    public void Limits_prerequisites_and_conflicts_decide_what_is_offered()
    {
        Build("archer");
        // Three states of a card are needed: power will be taken, haste belongs to a hero on the
        // board but is not taken, and absent belongs to a hero that was never built.
        AbilityUpgradeSO power = Card("archer/power"),
            haste = Card("archer/haste"),
            absent = Card("fire/power");
        // One use of archer_power decides the table. Any one required skill is enough unless
        // requireAllPrerequisites is set. In conflictSkills haste blocks although it was not
        // taken, whereas conflictUpgraded blocks only for the taken power. With one use counted, a
        // limit of 1 is spent and a limit of 2 leaves room.
        levelUps.ApplyAbility("archer_power");

        (AbilityUpgradeSO Card, bool Offered)[] cases =
        [
            (new() { requiredSkills = [power, haste] }, true),
            (new() { requiredSkills = [power, haste], requireAllPrerequisites = true }, false),
            (new() { requiredSkills = [haste] }, false),
            (new() { conflictSkills = [haste] }, false),
            (new() { conflictSkills = [absent] }, true),
            (new() { conflictUpgraded = [haste] }, true),
            (new() { conflictUpgraded = [power] }, false),
            (new() { requiredLevel = 1 }, false),
            (new() { requiredTower = Assets.Get<TowerAbilitySO>("heroes/archer") }, true),
            (new() { requiredTower = Assets.Get<TowerAbilitySO>("heroes/fire") }, false),
            (
                new()
                {
                    upgradeAbility = new() { SkillId = "archer_power", limit = 1 },
                },
                false
            ),
            (
                new()
                {
                    upgradeAbility = new() { SkillId = "archer_power", limit = 2 },
                },
                true
            ),
        ];
        Assert.Equal(cases.Select(each => each.Offered), cases.Select(each => each.Card.CanUnlock()));
    }

    [Fact]
    public void Kills_step_through_the_table_and_go_on_counting_past_its_end()
    {
        var kills = GameplayManager.Instance!;
        // A single row asks for 4 kills. The bar shows 1/4, 2/4 and 3/4, falls to 0 when the
        // fourth kill completes the level, and stays at 0 on the fifth because no further row
        // exists, while totalValue still reaches 5.
        kills.ExpConfig = new() { listExpConfig = [new() { level = 1, enemiesRequire = 4 }] };
        var bar = new Scrollbar();
        new SceneObject("Bar").With(new UiRect(), bar, new ExpSlider()).Place();
        RunFrames();

        List<float> shown = [];
        for (int i = 0; i < 5; i++)
        {
            // The bar is read straight after the two events with no frame between, so their
            // handlers must do their work at once.
            EventManager.TriggerEvent("UnitKilled");
            EventManager.TriggerEvent("ExpGain");
            shown.Add(bar.HandleSize);
        }
        Assert.Equal([0.25f, 0.5f, 0.75f, 0, 0], shown);
        Assert.Equal((1, 5), (kills.curLevel, kills.totalValue));

        // The copy of the level 1 row becomes level 0 and stands before it. Both rows ask for 4
        // kills, hence the logged total of 8.
        kills.ExpConfig.DuplicateForNewLevel(1, 0);
        kills.ExpConfig.CountTotalEnemies();
        Assert.Equal([0, 1], kills.ExpConfig.listExpConfig.Select(row => row.level));
        Assert.Equal("CountTotalEnemies 8", Logged[^1].Message);
    }

    [Fact]
    public void Every_piece_rolls_an_ability_and_a_worn_one_changes_only_what_its_text_names()
    {
        Assert.All(Assets.All<CharacterEquipmentItem>(), piece => Assert.NotNull(piece.AddRandomAbility()));

        var heroes = Assets.All<TowerAbilitySO>("heroes");
        // The plain values must be taken before anything is worn, because towers spawned later
        // pick up the worn ability.
        var plain = heroes.ToDictionary(hero => hero, hero => Measure(Spawn(hero.AssetName)));
        ItemInstance worn = new() { IsEquip = true };
        var slot = Profile.Inventory.AddItem(Assets.Get<BaseItem>("gems/ruby_0"), 1, worn)!;
        foreach (var ability in Assets.All<AbilityShooterItem>().Where(ability => ability.itemRarity?.level >= 4))
        {
            // The same slot gets new data on each pass, so exactly one ability is worn at a time
            // and bonuses cannot add up across passes.
            slot.dataExtend = new ItemInstance { IsEquip = true, Ability = ability.ID };
            string text = ability.Description;
            foreach (var hero in heroes)
            {
                bool profits =
                    ability.listTowerItems.Contains(hero) || text.StartsWith("Every hero", StringComparison.Ordinal);
                // A hero that the ability does not serve must measure exactly as it did without
                // equipment.
                var promised = profits ? Promise(text, plain[hero]) : plain[hero];
                Assert.Equal(promised.Rounded(), Measure(Spawn(hero.AssetName)).Rounded());
                // Extra copies belong to the build bar and have no field in Weapon, so they are
                // checked separately from the measured stats.
                int copies = new StageTowerVariable().GetAdditionalStack(hero);
                Assert.Equal(text.Contains($"one more {hero.Name}") ? 1 : 0, copies);
            }
        }
    }

    static AbilityUpgradeSO Card(string path) => Assets.Get<AbilityUpgradeSO>($"cards/{path}");

    static Tower Spawn(string hero) => Template.Get<Tower>($"Prefabs/Heroes/{hero}").Spawn();

    static Tower Build(string hero)
    {
        var tower = Spawn(hero);
        EventManager.TriggerEvent("TowerBuild", tower.Object);
        return tower;
    }

    /// <summary>
    /// Pace is the inverse of the cooldown, so that "25% faster" is a plain factor of 1.25 (a
    /// cooldown of 1 becomes 0.8). Reach multiplies the collider's radius by its world scale, which
    /// catches growth of either. An attack that does not spread counts as one way, and an arrow
    /// without splash gives a blast of 0.
    /// </summary>
    static Weapon Measure(Tower tower)
    {
        var stats = tower.Require<CharacterStatComponent>();
        var attack = tower.Object.GetInChildren<AttackRanged>()!;
        var splash = attack.arrowPrefab.Get<AoeDamage>();
        return new(
            stats.GetStatValue(StatType.damage),
            1 / attack.cooldownModified,
            attack.Require<CircleCollider>().Radius * attack.Object.WorldScale.X,
            stats.GetStatValue(StatType.criticalRate),
            stats.GetStatValue(StatType.penetration),
            attack.maxShotNumber,
            (attack as AttackRangedSpread)?.waysCount ?? 1,
            splash?.radius ?? 0,
            splash?.castEffect is not null,
            attack.arrowPrefab.Get<AoeEffect>()?.effectName == "Stun",
            stats.GetStatValue(StatType.dmgBoss)
        );
    }

    /// <summary>Reads a card's words as a player would.</summary>
    static Weapon Promise(string text, Weapon now)
    {
        // No match gives 0, which leaves the field unchanged in the sums below. The float return
        // type matters: 15 / 100 must give 0.15, where integer division would give 0.
        float Number(string pattern) =>
            Regex.Match(text, pattern) is { Success: true } found
                ? int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
                : 0;
        bool Says(string pattern) => Regex.IsMatch(text, pattern);

        // Each phrase feeds one field. Percentages of damage, pace, reach and blast multiply,
        // while the others add: damage 20 with "15% more damage" becomes 23, and critical 5 with
        // "2% critical" becomes 7. "Every monster nearby" sets the blast outright, since
        // multiplying a blast of 0 would leave it 0. A card with new wording needs its phrase
        // added here.
        return now with
        {
            Damage = now.Damage * (1 + Number(@"(\d+)% more damage") / 100),
            Pace = now.Pace * (1 + Number(@"(\d+)% faster") / 100),
            Reach = now.Reach * (1 + Number(@"(\d+)% further") / 100),
            Critical = now.Critical + Number(@"(\d+)% critical"),
            Pierce = now.Pierce + Number(@"pierce (\d+) more"),
            Shots = now.Shots + (Says("one more (arrow|scythe|beam|shot)") ? 1 : 0),
            Fan = now.Fan + (Says("fans out one more") ? 1 : 0),
            Blast = Says("every monster nearby") ? 0.9f : now.Blast * (1 + Number(@"(\d+)% wider") / 100),
            BlastAfflicts = now.BlastAfflicts || Says("(slow|burn) every monster"),
            Stuns = now.Stuns || Says("stuns"),
            BossBonus = now.BossBonus + Number(@"bosses (\d+)% harder") / 100,
        };
    }

    /// <summary>
    /// Being a record gives it equality by value over all its fields, which the assertions rely on.
    /// </summary>
    sealed record Weapon(
        float Damage,
        float Pace,
        float Reach,
        float Critical,
        float Pierce,
        int Shots,
        int Fan,
        float Blast,
        bool BlastAfflicts,
        bool Stuns,
        float BossBonus
    )
    {
        /// <summary>
        /// Evens out float noise in the scaled fields. 22.999998 and 23.000002 both come to about
        /// 2300.37 before the floor, and so both give 23.
        /// </summary>
        public Weapon Rounded() =>
            this with
            {
                Damage = Round(Damage),
                Pace = Round(Pace),
                Reach = Round(Reach),
                Blast = Round(Blast),
                BossBonus = Round(BossBonus),
            };

        // Off-centre, so that the shipped round numbers never fall on a tie.
        static float Round(float value) => MathF.Floor(value * 100 + 0.37f) / 100;
    }
}
