/*
 * Follows an ability from its setup through upgrades, conditions, stats and bindings to the moment
 * it is switched off. The test class is itself the ability's owner and lends it a spawned fire
 * hero. Start clones an ability with the given default steps and initialises it with this owner,
 * which gives it a runtime controller. Steps made by Step hold a Recorder that writes into the
 * shared steps list, so the order in which they are applied and taken back can be read there.
 */
namespace Wallwright.Tests;

public sealed class AbilityRuntimeTests : GameTest, IAbilityOwner
{
    /// <summary>
    /// Each recorder adds its name here with + when it is switched on and − when it is switched
    /// off.
    /// </summary>
    readonly List<string> steps = [];
    readonly CharacterStatComponent hero;

    public AbilityRuntimeTests() => hero = Template.Get<CharacterStatComponent>("Prefabs/Heroes/fire").Spawn();

    SceneObject IAbilityOwner.GetTransformHolder() => hero.Object;

    CharacterStatComponent IAbilityOwner.GetCharacterStats() => hero;

    [Fact]
    public void Steps_apply_by_priority_and_are_taken_back_in_reverse_even_after_an_interrupted_pass()
    {
        // The lower priority goes first and equals keep the order given, so a and b come before
        // late although late is listed first.
        var runtime = Start(Step("late", 5), Step("a", 1), Step("b", 1)).RuntimeController!;
        RunFrames(5);
        int ready = 0;
        runtime.onAbilityReady = () => ready++;
        Bus.Raise(new CommandAbilityAction(true));
        // Stops in the middle of the pass, with a and b applied and late still to come.
        RunUntil(() => steps.Count == 2);
        Assert.True(runtime.UpgradingApply);

        // Refreshing now must take back just the two steps already applied, b before a, and then
        // apply all three afresh.
        runtime.Refresh();
        RunSeconds(0.5);
        Assert.Equal(2, ready);
        runtime.Active = false;
        RunSeconds(0.5);
        Assert.Equal("+a +b -b -a +a +b +late -late -b -a", string.Join(' ', steps));
        Assert.False(runtime.UpgradingApply);
    }

    [Fact]
    public void Conditions_follow_the_upgrades_taken_and_steps_change_the_look()
    {
        AbilityUpgrade option = new()
        {
            id = "1",
            AssetName = "Orb_Fire",
            upgradeControllers =
            [
                new MarkAbilityUpgradeID { upgradeID = "hot" },
                new AbilityUpgradeChangeState { state = "Hot" },
                new AbilityUpgradeAbilityDamage(),
            ],
        };
        // All three are refused before the upgrade and met after it: one looks for its mark, one
        // for the option itself and one for the level reached.
        IConditionAbilityUpgrade[] met =
        [
            new RequiredAlreadyUpgraded { idUpgradeRequired = "hot" },
            new RequiredAlreadyUpgradedSO { abilityUpgrade = option, needExists = true },
            new RequiredUpgradeLevel { levelRequired = 1, compareOperation = CompareOperation.GreaterThanOrEqual },
        ];
        // The hero is of fire, so the ice requirement does not help, and the group depends on the
        // mark hot.
        MultiConditionAbilityUpgrade any = new()
        {
            evalOperator = MultiConditionOperator.OR,
            conditionAbilityUpgrades = [new TowerElementRequire { towerElement = TowerElement.Ice }, met[0]],
        };
        var guarded = Step("guarded", 9);
        guarded.conditionUpgrade = any;
        var ability = Start(guarded);
        ability.abilityUpgradeConfigs = [new() { abilityUpgradeOptions = [option] }];
        var runtime = ability.RuntimeController!;
        runtime.Active = true;
        RunSeconds(0.3);
        Assert.DoesNotContain(met, condition => condition.IsCanUpgrade(runtime));
        // The runtime is active, but the guarded step waits until its condition holds.
        Assert.Empty(steps);

        // A blank id finds the option at this level. Further down, a level of −1 or an id that no
        // option has gives null.
        ability.UpgradeLevel(ability.GetUpgradeLevel(0, " "));
        RunSeconds(0.3);
        // Cloned first, so the copies must carry their settings too.
        Assert.All(met, condition => Assert.True(condition.Clone().IsCanUpgrade(runtime)));
        Assert.Equal(("+guarded", "Hot"), (Assert.Single(steps), runtime.stateMachine!.Current));
        Assert.False(any.IsCanUpgrade(hero.statSettings?.towerAbility));
        runtime.Active = false;
        RunSeconds(0.3);
        // Switching off takes the upgrade's state change back as well.
        Assert.Equal("Cold", runtime.stateMachine.Current);

        Assert.Null(ability.GetUpgradeLevel(-1, null) ?? ability.GetUpgradeLevel(0, "2"));
        Assert.Equal("x1 Fire", ability.abilityUpgradeConfigs[0].Label);
        ability.GetLogUpgradeAbility();
        // The config at index 0 is printed as level 2.
        Assert.Contains("Upgrade Level2:\r\n\tMarkAbilityUpgradeID:0", Logged[^1].Message);
        ability.GetLogUpgradeAbilityAsList();
        Assert.EndsWith("default - AbilityUpgradeAddSubController/Recorder : 9", Logged[^1].Message);
    }

    [Fact]
    public void An_agent_layers_its_modifiers_on_its_hero_and_bindings_pass_numbers_on()
    {
        var runtime = Start().RuntimeController!;
        var agent = Assert.IsType<CharacterStatComponentAgent>(runtime.StatsHolder);
        hero.AddStatModRuntime(new(100, StatModType.Fixed, StatType.damage, null));
        hero.AddStatModRuntime(new(0.25f, StatModType.Flat, StatType.damageSkillBonus, null));
        agent.AddStatModRuntime(new(20, StatModType.Flat, StatType.damage, null));
        // The hero's 100 and the agent's own 20.
        Assert.Equal(120, agent.GetStatValue(StatType.damage));
        agent.customHandleStat.Add(new CustomStatAbilityDamage());
        // The custom handler brings the hero's skill bonus in: 120 × 1.25 = 150. Before it was
        // added, the bonus had no effect on damage.
        Assert.Equal(150, agent.GetStatValue(StatType.damage));

        runtime.AddDamageModified(new() { value = 10, priority = 1 });
        runtime.AddDamageModified(
            new()
            {
                value = 1.5f,
                priority = 2,
                modifiedType = ModifiedType.PercentMulti,
            }
        );
        // This is 100 × 1.5 + 10; adding first and multiplying afterwards would give 165.
        Assert.Equal(160, runtime.GetFinalDamage(100));

        AoeDamage blast = new() { radius = 3 };
        BindingStatPropertyElement link = new()
        {
            owner = new() { target = blast, name = nameof(blast.radius) },
            valueFloat = new() { target = blast, name = nameof(blast.aoeDamageRate) },
            factor = 2,
        };
        InputValueAsSecond fromTen = new() { valueFirst = 10, @operator = Operator.Minus };
        runtime.Object.Add(new BindingStatProperty { bindingElement = [link], operation = fromTen });
        // The factor comes before the operation: 10 − 3 × 2 = 4, not (10 − 3) × 2 = 14. The value
        // is passed on without running a frame.
        Assert.Equal(4, blast.aoeDamageRate);

        int ended = 0;
        agent.RegisterOnEndLife(() => ended++);
        // The hero's end reaches callbacks registered with the agent.
        hero.ForceRaiseEndLife();
        Assert.Equal(1, ended);
        Assert.False(SceneObject.Create("NoDealer").Add<CharacterStatComponentAgent>().Enabled);
    }

    /// <summary>
    /// The cells are stat, value, priority and an optional type. Without a type 0.2 becomes a
    /// factor of 1.2. An unknown stat still builds a step, printed as 0, but a missing or
    /// unreadable priority builds none.
    /// </summary>
    [Theory]
    [InlineData("damage 0.2 3", "damage PercentMulti 1.2 3")]
    [InlineData("Damage 5 1 fAdd", "damage FlatAdd 5 1")]
    [InlineData("luck 5 1 fAdd", "0 FlatAdd 5 1")]
    [InlineData("damage 5 high", null)]
    [InlineData("damage 5", null)]
    public void A_table_row_becomes_a_stat_step(string row, string? expected)
    {
        var built = new AbilityUpgradeAbilityStats().BuildUpgradeController(row.Split(' '))?.Clone();

        Assert.Equal(
            expected,
            built is AbilityUpgradeAbilityStats { valueModified: var change } step
                ? $"{step.statType} {change.modifiedType} {change.value.ToText()} {step.priority}"
                : null
        );
    }

    /// <summary>
    /// The input is 8 and the constant 2, so minus gives 8 − 2 or 2 − 8, and divide 8 / 2 or 2 / 8.
    /// An operator that is not defined returns the constant.
    /// </summary>
    [Theory]
    [InlineData(Operator.Plus, 10, 10)]
    [InlineData(Operator.Minus, 6, -6)]
    [InlineData(Operator.Multi, 16, 16)]
    [InlineData(Operator.Divide, 4, 0.25f)]
    [InlineData((Operator)9, 2, 2)]
    public void An_operation_takes_its_input_first_or_second(Operator kind, float asFirst, float asSecond)
    {
        InputValueAsFirst first = new() { valueSecond = 2, @operator = kind };
        // Takes its constant from a variable, where the other one has a plain value.
        InputValueAsSecond second = new()
        {
            valueFirstVariable = new() { Value = 2 },
            @operator = kind,
        };

        Assert.Equal((asFirst, asSecond), (first.GetResult(8), second.GetResult(8)));
    }

    AbilityShooterController Start(params List<IAbilityUpgradeController> defaults)
    {
        var looks = new VisualStates { Initial = "Cold" }
            .Add("Cold")
            .Add("Hot");
        // The same state machine is a component of the template and the one the controller drives,
        // so upgrades change the look that the test reads.
        var template = new SceneObject("Orb").With(looks, new AbilityShooterRuntimeController { stateMachine = looks });
        var ability = new AbilityShooterController { prefabAbility = template, defaultUpgrades = defaults }.Clone();
        ability.Init(this);
        return ability;
    }

    AbilityUpgradeAddSubController Step(string name, int priority) =>
        new()
        {
            priority = priority,
            subController = new Recorder { Note = sign => steps.Add(sign + name) },
        };

    sealed class Recorder : BaseAbilitySubController<Recorder>
    {
        public Action<string>? Note;

        /// <summary>
        /// The copy gets the same delegate; without it, cloned steps would record nothing.
        /// </summary>
        public override IAbilitySubController Clone() => new Recorder { Note = Note };

        protected override void OnActive() => Note?.Invoke("+");

        protected override void OnDeActive() => Note?.Invoke("-");
    }
}
