/*
 * Drives pooled effects, particle emitters and floating numbers through simulated time, and checks
 * how the short number text rounds. Templates are built unplaced; a test spawns or places a copy,
 * steps the clock with RunSeconds, then inspects it. Time adds up within a test, so a delayed
 * despawn set early can fall due during a later step.
 */
namespace Wallwright.Tests;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void A_finished_burst_returns_to_the_pool_and_plays_again()
    {
        var template = Emitter(new() { Burst = 5, Life = 0.2f });
        var first = EffectPool.Spawn(template, new Vector2(1, 2));
        EffectPool.Despawn(first, 1);
        RunSeconds(0.9);
        // The despawn asked for at 1 s is not yet due, so it is RemoveWhenDone that ended the 0.2
        // s burst.
        Assert.False(first.IsActive);

        var second = EffectPool.Spawn(template, new Vector2(3, 4));
        // Takes the clock to 1.05 s, past the old despawn, which must not hit the new loan; 0.15 s
        // is still within the particles' 0.2 s life.
        RunSeconds(0.15);

        Assert.Same(first, second);
        Assert.Equal(new(3, 4), second.Position);
        Assert.Equal(5, second.Require<ParticleEmitter>().Particles.Count);
    }

    [Fact]
    public void A_steady_stream_lasts_until_it_is_stopped_and_leaves_the_games_numbers_alone()
    {
        var particles = Emitter(new() { Rate = 20, Life = 0.5f }).Place().Require<ParticleEmitter>().Particles;
        RunSeconds(3);
        // 20 a second, each living 0.5 s, makes about 10 alive at once.
        Assert.InRange(particles.Count, 9, 11);

        particles.Stop();
        RunSeconds(0.6);
        Assert.False(particles.IsAlive);
        Assert.Equal(new Rng(1).Value, Rng.Game.Value);
    }

    [Fact]
    public void The_pool_never_lends_a_copy_twice_or_a_destroyed_one()
    {
        var template = new SceneObject("Glow");
        var unit = SceneObject.Create("Unit");
        var glow = EffectPool.Spawn(template, unit);
        EffectPool.Despawn(glow);
        EffectPool.Despawn(glow);
        unit.DestroyNow();

        Assert.Same(glow, EffectPool.Spawn(template, Vector2.Zero));
        // Had the second Despawn queued glow again, this spawn would lend it a second time.
        Assert.NotSame(glow, EffectPool.Spawn(template, Vector2.Zero));

        EffectPool.Despawn(glow);
        glow.DestroyNow();
        Assert.True(EffectPool.Spawn(template, Vector2.Zero).IsActive);
    }

    [Fact]
    public void A_rain_of_numbers_allocates_nothing_once_warm()
    {
        var template = new SceneObject("Number").Add<FloatingNumber>();
        Allocations.AssertNoneOnceWarm(Rain);

        void Rain()
        {
            for (int i = 0; i < 100; i++)
            {
                template.Show(Vector2.Zero, i * 37);
                RunFrames();
            }
        }
    }

    /// <summary>
    /// 999600 would round to 1000K, so it moves up a unit to 1M.
    /// </summary>
    [Theory]
    [InlineData(7.4, "7")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1249, "1.2K")]
    [InlineData(456_700, "457K")]
    [InlineData(999_600, "1M")]
    [InlineData(-2_500_000_000, "-2.5B")]
    public void Numbers_are_written_short(double value, string text) => Assert.Equal(text, ShortNumber.Text(value));

    static SceneObject Emitter(ParticleStream stream) =>
        new SceneObject("Effect").With(
            new ParticleEmitter { Particles = { Streams = [stream], RemoveWhenDone = true } }
        );
}
