/*
 * Checks that damage numbers in the air stay apart, that quick hits add up, and that showing
 * numbers allocates nothing once warm. Some tests call DamageNumberLayout directly, another goes
 * through DamageTextManager. Overlap is judged in two ways: AssertApart works out each box itself
 * from the time of sending, while AssertNoneMeet relies on the bounds that the numbers report. A
 * number must therefore pass through Send before AssertApart can see it.
 */
namespace Wallwright.Tests;

public sealed class DamageNumberTests : GameTest
{
    readonly DamageNumberLayout layout = new();
    /// <summary>
    /// Keeps the time of each sending, because a number's height depends on how long it has been in
    /// the air. A pooled number can appear more than once.
    /// </summary>
    readonly List<(FloatingNumber Number, float Shown)> sent = [];

    static FloatingNumber Plain => Scenes.Effects.DamageNumber;
    static FloatingNumber Critical => Scenes.Effects.CriticalNumber;

    [Fact]
    public void A_crowd_of_hits_in_one_place_never_shows_two_numbers_over_each_other()
    {
        var units = Enumerable.Range(0, 12).Select(i => new SceneObject($"Unit{i}").Place()).ToList();
        for (int frame = 0; frame < 90; frame++)
        {
            var unit = units[frame % units.Count];
            var at = new Vector2(0.1f * (frame % 3), 0);
            // Hits come on every third frame, and each third hit is critical; a miss comes on
            // multiples of 7 that are not multiples of 3. Frame 7 sends a miss at x 0.1, and frame
            // 9 a critical 1009 at x 0.
            if (frame % 3 == 0)
                Send(layout.Show(frame % 9 == 0 ? Critical : Plain, unit, at, 1000 + frame));
            else if (frame % 7 == 0)
                Send(layout.Show(Plain, unit, at, "Miss"));
            RunFrames();
            AssertApart();
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(24)]
    public void A_critical_that_rises_faster_and_the_castles_hits_stay_clear_of_older_numbers_all_the_way(int later)
    {
        var numbers = new SceneObject("Numbers")
            .With(new Vuvedi.FeatureManager.DamageTextManager())
            .Place()
            .Require<Vuvedi.FeatureManager.DamageTextManager>();
        var (first, second) = (new SceneObject("First").Place(), new SceneObject("Second").Place());
        numbers.ShowHit(Plain, first, Vector2.Zero, 261);
        numbers.SpawnDamage(Plain, 35, new(0.2f, -0.3f));
        for (int frame = 0; frame < 80; frame++)
        {
            // The critical sets off 4, 12 or 24 frames after the plain numbers, so it meets them
            // at different heights of their rise.
            if (frame == later)
                numbers.ShowHit(Critical, second, new(0.1f, -0.2f), 521);
            // The castle's hit names no unit, and it comes while the critical has only just set
            // off.
            if (frame == later + 2)
                numbers.SpawnDamage(Plain, 40, Vector2.Zero);
            RunFrames();
            AssertNoneMeet();
        }
    }

    [Fact]
    public void Quick_hits_on_one_unit_add_up_and_later_ones_start_afresh()
    {
        var (unit, other) = (new SceneObject("Unit").Place(), new SceneObject("Other").Place());
        layout.Show(Plain, unit, Vector2.Zero, 12);
        layout.Show(Plain, other, Vector2.Zero, 30);
        RunFrames(3);
        layout.Show(Plain, unit, Vector2.Zero, 5);
        layout.Show(Critical, unit, Vector2.Zero, 40);
        // The plain 12 and 5 on one unit become 17. The other unit's 30 and the critical 40 stay
        // on their own.
        Assert.Equal(["17", "30", "40"], Shown());

        RunSeconds(0.3);
        layout.Show(Plain, unit, Vector2.Zero, 5);
        // After 0.3 seconds the hit no longer joins the 17, although that is still in the air. The
        // texts are sorted as strings, which puts "5" last.
        Assert.Equal(["17", "30", "40", "5"], Shown());
    }

    [Fact]
    public void A_rain_of_laid_out_numbers_allocates_nothing_once_warm()
    {
        var units = Enumerable.Range(0, 8).Select(i => new SceneObject($"Unit{i}").Place()).ToArray();
        // Both are fetched once up front, so that the measured run holds only the showing of
        // numbers and the frames.
        var (plain, critical) = (Plain, Critical);
        Allocations.AssertNoneOnceWarm(Rain);

        void Rain()
        {
            for (int i = 0; i < 100; i++)
            {
                // Over 100 frames two numbers set off per frame, and the miss goes to a unit three
                // places further on, so the two never share a unit.
                layout.Show(i % 5 == 0 ? critical : plain, units[i % units.Length], new(i % 4 * 0.2f, 0), 37);
                layout.Show(plain, units[(i + 3) % units.Length], Vector2.Zero, "Miss");
                RunFrames();
            }
        }
    }

    /// <summary>Where each number in the air is drawn on this frame, as the numbers themselves say.</summary>
    static void AssertNoneMeet()
    {
        var boxes = World.FindAll<FloatingNumber>().Where(static number => number.Object.IsActive).ToList();
        for (int i = 0; i < boxes.Count; i++)
        {
            // Starting after i checks each pair once and never a number against itself.
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(
                    boxes[i].Bounds.Overlaps(boxes[j].Bounds),
                    $"\"{boxes[i].Text}\" meets \"{boxes[j].Text}\" at {Clock.RealTime}"
                );
        }
    }

    void Send(FloatingNumber number) => sent.Add((number, Clock.RealTime));

    static List<string> Shown() =>
        [.. World.FindAll<FloatingNumber>().Where(number => number.Object.IsActive).Select(n => n.Text).Order()];

    /// <summary>Where each number is drawn now, as the number itself rises, and how far its letters reach.</summary>
    void AssertApart()
    {
        var measure = new TextLayout();
        List<Rect> drawn = [];
        HashSet<FloatingNumber> seen = [];
        // A copy that went back to its pool may have been sent off again since, so only its latest sending counts.
        foreach (var (number, shown) in Enumerable.Reverse(sent))
        {
            // Skips older sendings of the same number, numbers switched off, and those whose life
            // has run out by now.
            if (!seen.Add(number) || !number.Object.IsActive || shown + number.Life <= Clock.RealTime)
                continue;

            float travel = Ease.OutCubic.At((Clock.RealTime - shown) / number.Life);
            measure.Set(number.Text, number.Style, Vector2.Zero);
            var centre = number.Object.Position + new Vector2(0, number.Lift + number.Rise * travel);
            // The text is measured in sprite units and the position is in world units, so the size
            // is divided before the two are joined.
            var box = Rect.Around(centre, measure.Size / Sprite.UnitsPerWorldUnit);
            // Each box is held against those already accepted, which covers all pairs by the end.
            Assert.DoesNotContain(drawn, earlier => earlier.Overlaps(box));
            drawn.Add(box);
        }
    }
}
