/*
 * Checks status effects, timed item use and a few small helpers against a scene object built
 * afresh for each test. The constructor puts stats, health and an effect receiver on one unit;
 * tests apply effects through the receiver and read the outcome from the other two components.
 * Game time moves only when a test runs seconds or frames, so durations are checked by stepping
 * just past them.
 */
using Vuvedi.Utilities;

namespace Wallwright.Tests;

public sealed class EffectTests : DataTest
{
    readonly CharacterStatComponent stats;
    readonly HealthManager health;
    readonly ReceiveEffect receiver;

    public EffectTests()
    {
        var unit = SceneObject.Create("Unit");
        stats = unit.Add<CharacterStatComponent>();
        health = unit.Add<HealthManager>();
        health.SetMaxHp(200);
        // Brings health to exactly 100 of 200 whatever it starts at, which leaves room for heals
        // to show.
        health.ChangeHp(100 - health.configuration.CurrentHealth);
        receiver = unit.Add<ReceiveEffect>();
    }

    float Damage => stats.GetStatValue(StatType.damage);

    /// <summary>
    /// From a base of 10: adding gives 10.25, PercentAdd gives 10 × 1.25 = 12.5, PercentMulti gives
    /// 10 × 0.25 = 2.5, and Fixed ignores the base.
    /// </summary>
    [Theory]
    [InlineData(ModifiedType.FlatAdd, 10.25f, "0.25")]
    [InlineData(ModifiedType.PercentAdd, 12.5f, "0.25")]
    [InlineData(ModifiedType.PercentMulti, 2.5f, "25%")]
    [InlineData(ModifiedType.Fixed, 0.25f, "0.25")]
    public void A_modifier_changes_a_number_by_its_kind(ModifiedType kind, float result, string text)
    {
        ValueModified modifier = new() { value = 0.25f, modifiedType = kind };

        Assert.Equal((result, text), (modifier.GetValue(10), modifier.GetValueInString()));
    }

    [Fact]
    public void A_stacking_effect_grows_until_its_receiver_is_disabled()
    {
        EffectItem effect = new()
        {
            effectController = new EffectAddStatNumberStack
            {
                modTemplate = FlatDamage(0),
                StartValue = 10,
                IncreaseValue = 3,
            },
        };
        // The first application sets 10 and each later one adds 3, so three give 10 + 3 + 3 = 16.
        for (int i = 0; i < 3; i++)
            receiver.ApplyEffect(effect);
        Assert.Equal(16, Damage);

        receiver.Enabled = false;
        Assert.Equal(0, Damage);
    }

    [Fact]
    public void A_singleton_heal_waits_for_its_stop_and_is_then_reused()
    {
        EffectItem heal = new()
        {
            singleton = true,
            autoStop = true,
            durationExists = 0.5f,
            effectController = new EffectHeal(),
        };
        receiver.ApplyEffect(heal);
        // Applied while the first heal is still running, so it adds nothing: health is 110, not
        // 120.
        receiver.ApplyEffect(heal);
        Assert.Equal(110, health.configuration.CurrentHealth);

        // Passes the 0.5 second life, after which the same instance heals again instead of a
        // second one being made.
        RunSeconds(0.6);
        receiver.ApplyEffect(heal);
        Assert.Equal(120, health.configuration.CurrentHealth);
        Assert.Single(receiver.effectInstances);
    }

    [Fact]
    public void A_timed_buff_wears_off()
    {
        receiver.ApplyEffect(
            new()
            {
                effectController = new EffectAddStats { statModifier = [FlatDamage(4)], duration = 0.5f },
            }
        );
        Assert.Equal(4, Damage);

        RunSeconds(0.6);
        Assert.Equal(0, Damage);
    }

    [Fact]
    public void A_used_item_lasts_longer_at_a_higher_level()
    {
        Potion potion = new() { durationType = DurationType.Time, levelMathDuration = new AddictiveLevel() };
        potion.Init(null, Sword, new(Sword, 1, new ItemInstance { Level = 5 }));
        Assert.Equal(5, ((Potion)potion.Clone()).duration);

        int frames = 0;
        // Five seconds at about 60 frames each come to 300. The bound of 1000 turns a potion that
        // does not finish into a failed range check instead of an endless loop.
        for (; !potion.isComplete && frames < 1000; frames++)
        {
            RunFrames();
            potion.UpdateController();
        }

        Assert.InRange(frames, 299, 302);
    }

    [Fact]
    public void The_small_helpers_keep_their_formats()
    {
        Time.Advance(TimeSpan.FromMilliseconds(789));
        // Too large for a 64-bit integer, so the sum must be done in big integers; an instance
        // without a value adds nothing.
        SerializableBigInteger huge = new() { value = "99999999999999999999" };

        Assert.Equal(["bullet_life_time", "hp_2_max"], ["bulletLifeTime".ToSnakeCase(), "hp2Max".ToSnakeCase()]);
        Assert.Equal("100000000000000000000", (huge + new SerializableBigInteger() + 1).ToString());
        Assert.Equal(new DateTime(2026, 3, 10, 12, 0, 0), UtilsClass.GetTimeNow());
    }

    [Fact]
    public void The_small_lookup_assets_survive_an_index_past_their_end()
    {
        ListSkeletonDataMap figures = new() { skeDatas = [Art.Get("icons/gold"), Art.Get("icons/gem")] };
        ValueConfigRandomAbility values = new() { Values = [2] };

        // Past the end, the skeleton list answers with its last entry and the value list with 0.
        Assert.Same(figures.skeDatas[1], figures.GetSkeDataIndex(9));
        Assert.Equal((2, 0), (values.GetValueConfig(0), values.GetValueConfig(1)));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error);
    }

    static StatModifier FlatDamage(float value) => new(value, StatModType.Flat, StatType.damage, null);

    sealed class Potion : BaseUseItemController<Potion>
    {
        public override bool IsSame(IBaseUseItemController controller) => controller is Potion;
    }
}
